namespace Wildmark.Platform.UI;

/// <summary>A component that says anew in each frame which labels it shows, in pixels from the top left of the view.</summary>
public abstract class ImmediateLabels : Component
{
    private readonly List<Label> _labels = [];
    private Entity? _canvas;
    private int _shown;

    /// <summary>Calls <see cref="Show"/> for each label of this frame.</summary>
    protected abstract void OnLabels();

    protected void Show(string text, Vector2 topLeft, Vector2 size, TextStyle style, TextAlign align)
    {
        _canvas ??= Entity.Child("Labels").Add(new UiCanvas { Order = int.MaxValue }).Entity;
        if (_shown == _labels.Count)
            _labels.Add(_canvas.Child("Label").Add<UiRect>().Entity.Add<Label>());

        float unit = 1f / UiCanvas.Density;
        Label label = _labels[_shown++];
        (label.Text, label.Style, label.Align, label.Enabled) = (text, style with { Size = style.Size * unit }, align, true);
        label.Entity.Require<UiRect>().Place = Place.TopLeft(topLeft.X * unit, topLeft.Y * unit, size.X * unit, size.Y * unit);
    }

    protected internal sealed override void OnLateFrame()
    {
        _shown = 0;
        OnLabels();
        HideFrom(_shown);
    }

    protected override void OnDisable() => HideFrom(0);

    private void HideFrom(int first)
    {
        for (int i = first; i < _labels.Count; i++)
            _labels[i].Enabled = false;
    }
}
