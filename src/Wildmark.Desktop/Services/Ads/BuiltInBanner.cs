using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services.Ads;

/// <summary>A banner that shows another ad each time it appears.</summary>
internal sealed class BuiltInBanner(Func<string?> refusal, Func<Entity> build) : IBanner
{
    private Entity? _canvas;

    public bool Visible
    {
        get => _canvas is not null;
        set
        {
            if (value == Visible)
                return;

            _canvas?.Destroy();
            _canvas = value ? Stage.Survivors.Add(build()) : null;
        }
    }

    public void Load(Action<string?> answer) => Engine.Post(() => answer(refusal()));

    public void Dispose() => Visible = false;
}
