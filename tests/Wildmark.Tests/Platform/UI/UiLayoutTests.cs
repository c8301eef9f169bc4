/*
 * Checks where the UI layout puts rectangles and what an Overlay makes of them. The layout tests
 * build boxes and text on _canvas, call UiSystem.LayOut and then read Bounds or Size. The drawing
 * tests call _overlay.Compose and measure the vertices it leaves behind.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Platform.UI;

public sealed class UiLayoutTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();
    private readonly Entity _canvas = Stage.ActiveScene.Canvas("Screen");
    private readonly Overlay _overlay = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Offsets and size scale together: at 1024 by 768 the factor is 0.86, so the right edge is
    /// 1024 - 10 * 0.86 = 1015.4. In portrait the factor is 0.75 and the view is narrower than the
    /// window, with its right edge at 812.5 + 7.5 = 820.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, false, 1270f, 700f, 100f)]
    [InlineData(1024f, 768f, false, 1015.4f, 750.8f, 86f)]
    [InlineData(2560f, 1080f, false, 2545f, 1050f, 150f)]
    [InlineData(1280f, 640f, true, 812.5f, 625f, 75f)]
    public void ACornerKeepsToItsCornerInEveryWindow(float width, float height, bool portrait, float right, float bottom, float pixels)
    {
        (Display.WindowSize, Display.IsPortrait) = (new Vector2(width, height), portrait);
        UiRect corner = _canvas.Box("Corner", Place.BottomRight(10f, 20f, 100f, 100f)).Require<UiRect>();

        UiSystem.LayOut();

        Assert.True(Vector2.Distance(new Vector2(right, bottom), corner.Bounds.Max) < 0.01f, $"{corner.Bounds}");
        Assert.Equal(pixels, corner.Bounds.Size.X, 2);
    }

    [Fact]
    public void ScaleAndAnticlockwiseRollCarryTheChildren()
    {
        Entity dial = _canvas.Box("Dial", Place.Sized(200f, 200f));
        UiRect top = dial.Box("Top", Place.Top(0f, 0f, 20f, 20f)).Require<UiRect>();
        (dial.LocalScale, dial.LocalAngles) = (new Vector3(2f), new Vector3(0f, 0f, 90f));

        UiSystem.LayOut();

        // The centre of Top is 100 - 10 = 90 above that of the dial, 180 after scaling, and a
        // quarter turn anticlockwise carries it to the left.
        Assert.True(Vector2.Distance(new Vector2(640f - 180f, 360f), top.Bounds.Centre) < 0.01f, $"{top.Bounds}");
    }

    [Fact]
    public void AColumnGrowsWithWrappedTextAndSkipsHiddenChildren()
    {
        Entity column = _canvas.Column("Column", Place.Sized(200f, Place.Auto), spacing: 10f, padding: 20f);
        column.Box("Hidden", Place.Sized(10f, 500f)).Hidden();
        column.Box("Head", Place.TopBand(0f, 30f));
        // Padding leaves a width of 160, in which the text takes four lines of 40: wide, words,
        // cannot, share. The hidden box adds neither its 500 nor a gap.
        column.Paragraph("wide words cannot\nshare", new TextStyle(40f) { LineHeight = 1f }, Place.TopBand(0f, Place.Auto));

        UiSystem.LayOut();

        Assert.Equal(new Vector2(200f, 20f + 30f + 10f + 4 * 40f + 20f), column.Require<UiRect>().Size);
    }

    [Fact]
    public void TextThatIsTooLongShrinksToFit()
    {
        _canvas.Text("Parasaurolophus", new TextStyle(40f), Place.TopLeft(100f, 0f, 200f, 50f));

        _overlay.Compose();

        // Each letter is two triangles, six vertices, so the count shows that none was dropped.
        // The range below is the box from 100 to 300 with 4 to spare on either side.
        Assert.Equal("Parasaurolophus".Length * 6, _overlay.Vertices.Count);
        Assert.All(_overlay.Vertices, vertex => Assert.InRange(vertex.Position.X, 96f, 304f));
    }

    [Theory]
    [InlineData(FontFace.Display, "TA", 4f, 14f)]
    [InlineData(FontFace.Bold, "AY", 4f, 14f)]
    [InlineData(FontFace.Regular, "To", 4f, 14f)]
    [InlineData(FontFace.Bold, "HH", -0.01f, 0.01f)]
    public void LettersThatTuckUnderEachOtherAreKerned(FontFace face, string pair, float least, float most)
    {
        // The widths of the single letters minus that of the pair give the kerning at size 100; HH
        // is the control and must give none.
        Assert.InRange(Width(pair[..1]) + Width(pair[1..]) - Width(pair), least, most);

        float Width(string text)
        {
            UiRect rect = _canvas.Text(text, new TextStyle(100f, face)).Entity.Require<UiRect>();
            UiSystem.LayOut();
            return rect.Size.X;
        }
    }

    [Theory]
    [InlineData(Sweep.Rightwards, 0.3f)]
    [InlineData(Sweep.Upwards, 0.6f)]
    public void APartlyFilledImageCoversThatPart(Sweep sweep, float amount)
    {
        _canvas.Box("Meter", Place.Sized(100f, 100f)).Add(new UiImage { Sweep = sweep, Amount = amount });

        _overlay.Compose();

        // Half the cross product is a triangle's signed area, so the sum comes out right only if
        // the triangles are wound alike and do not overlap.
        float area = _overlay.Vertices.Select(vertex => vertex.Position).Chunk(3).Sum(t => Vector2.Cross(t[1] - t[0], t[2] - t[0]) / 2f);
        Assert.Equal(amount, area / (100f * 100f), 3);
    }

    [Fact]
    public void ASettledScreenIsLaidOutAndDrawnWithoutAllocating()
    {
        Dialog dialog = _canvas.Dialog("Dialog", "Title");
        dialog.Message("A message that is long enough to be wrapped on to a second line of the dialog.");
        dialog.Buttons.PrimaryButton("Yes", icon: Icons.Play);
        dialog.Open();
        _game.Run(1f);
        // The second of running lets the opened dialog settle, and this Compose may still
        // allocate, for instance to grow its lists; only the next one is measured.
        _overlay.Compose();

        long before = GC.GetAllocatedBytesForCurrentThread();
        _overlay.Compose();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
