using Wildmark.Game.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>The pieces that screens are composed from. Most add a child to an entity and return it, or its main component.</summary>
public static partial class Widgets
{
    public const float PanelRadius = 16f;
    public const float CardRadius = 12f;

    /// <summary>The band at the top of a menu page that holds its title, the way back and the balance.</summary>
    public const float HeaderHeight = 110f;

    /// <summary>A canvas that is in no scene yet. Its buttons make the click sound.</summary>
    public static Entity Canvas(string name, int order)
    {
        var root = new Entity(name);
        root.Add(new UiCanvas { Order = order });
        root.Add<UiButtonClickSound>();
        return root;
    }

    public static Entity Canvas(this Scene scene, string name, int order = CanvasOrder.Screen) => scene.Add(Canvas(name, order));

    /// <summary>Lets a canvas spread beyond the upright view.</summary>
    public static Entity OverWholeWindow(this Entity canvas)
    {
        canvas.Require<UiCanvas>().CoversWindow = true;
        return canvas;
    }

    /// <summary>An empty rectangle; without a place it fills its parent.</summary>
    public static Entity Box(this Entity parent, string name, Place? place = null)
    {
        var box = new Entity(name, parent);
        box.Add(new UiRect { Place = place ?? Place.Fill() });
        return box;
    }

    /// <param name="align">0 packs the children to the left, 1 to the right.</param>
    public static Entity Row(this Entity parent, string name, Place place, float spacing = 8f, float align = 0.5f, float padding = 0f) =>
        parent.Box(name, place).With(new UiStack { Spacing = spacing, Align = new(align, 0.5f), Padding = new(padding, 0f) });

    /// <summary>Stacks its children from the top.</summary>
    public static Entity Column(this Entity parent, string name, Place place, float spacing = 8f, float padding = 0f) =>
        parent.Box(name, place).With(new UiStack { IsColumn = true, Spacing = spacing, Align = new(0.5f, 0f), Padding = new(padding) });

    public static Entity Grid(this Entity parent, string name, Place place, int columns, float spacing = 16f) =>
        parent.Box(name, place).With(new UiStack { PerLine = columns, Spacing = spacing });

    /// <summary>Text that shrinks to fit its place; without a place it takes the room it needs.</summary>
    public static Label Text(this Entity parent, string text, TextStyle style, Place? place = null, TextAlign align = TextAlign.Centre) =>
        parent.Box("Text", place ?? Place.Sized(Place.Auto, Place.Auto)).Add(new Label { Text = text, Style = style, Align = align });

    public static Label Paragraph(this Entity parent, string text, TextStyle style, Place place, TextAlign align = TextAlign.TopLeft)
    {
        Label label = parent.Text(text, style, place, align);
        label.Wraps = true;
        return label;
    }

    /// <summary>An icon or picture that keeps its shape.</summary>
    public static UiImage Picture(this Entity parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Box("Picture", place).Add(new UiImage { Sprite = sprite, Fit = ImageFit.Contain, Color = tint ?? Color.White });

    /// <summary>A picture cropped to fill a rounded rectangle.</summary>
    public static UiImage Photo(this Entity parent, Sprite? sprite, Place place, float radius = CardRadius) =>
        parent.Box("Photo", place).Add(new UiImage { Sprite = sprite, Fit = ImageFit.Cover, Radius = radius });

    /// <summary>A plain shape, shading downwards (or across) when it has an end colour.</summary>
    public static UiImage Shape(this Entity parent, Place place, Color color, float radius = 0f, Color? end = null, bool across = false) =>
        parent.Box("Shape", place).Add(new UiImage { Color = color, Radius = radius, EndColor = end, ShadesAcross = across });

    public static Entity With(this Entity entity, Component component) => entity.Add(component).Entity;

    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Entity.Name = name;
        return component;
    }

    public static Entity Hidden(this Entity entity)
    {
        entity.Active = false;
        return entity;
    }

    /// <summary>Takes the entity out of its parent's row or column.</summary>
    public static Entity Floating(this Entity entity)
    {
        entity.Require<UiRect>().Floats = true;
        return entity;
    }

    /// <summary>Slides and fades in from a shift whenever it is shown.</summary>
    public static Entity Eased(this Entity entity, float fromX = 0f, float fromY = 0f, float delay = 0f) =>
        entity.With(new EaseIn { FromShift = new Vector2(fromX, fromY), Delay = delay });

    /// <summary>Pops up from nothing whenever it is shown.</summary>
    public static Entity Popping(this Entity entity, float delay = 0f) =>
        entity.With(new EaseIn { FromScale = 0.1f, Pops = true, Seconds = 0.4f, Delay = delay });
}
