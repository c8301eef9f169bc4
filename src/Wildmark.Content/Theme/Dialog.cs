using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>A panel over a scrim that grows with its content. It starts hidden; activate <see cref="Root"/> to open it.</summary>
/// <param name="Body">A column under the title, for pictures and messages.</param>
/// <param name="Buttons">A row at the foot.</param>
public sealed record Dialog(Entity Root, Entity Panel, Label Title, Entity Body, Entity Buttons)
{
    public void Open() => Root.Active = true;

    public void Close() => Root.Active = false;

    public Label Message(string text) => Body.Paragraph(text, TextStyles.Body, Place.TopBand(0f, Place.Auto), TextAlign.Centre);

    /// <summary>A prize in front of turning rays.</summary>
    public UiImage Prize(Sprite? sprite, float width = 128f, float height = 128f)
    {
        Entity stage = Body.Box("Prize", Place.Sized(width, height + 24f));
        stage.Rays(Place.Sized(height * 2.1f, height * 2.1f));
        UiImage picture = stage.Picture(sprite, Place.Sized(width, height));
        picture.Entity.Popping(0.1f);
        return picture;
    }

    /// <summary>The cross at the corner, which Esc also presses. Unless told otherwise it closes the dialog.</summary>
    public Button CloseButton(Action? clicked = null)
    {
        Button button = Panel.IconButton("Close", Icons.Close, Place.TopRight(14f, 14f, 40f, 40f), clicked ?? Close).OnEscape();
        button.Entity.Floating();
        return button;
    }
}
