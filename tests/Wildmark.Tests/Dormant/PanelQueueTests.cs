/*
 * Checks the panel manager, which validates requests against a catalog, shows one panel at a time
 * and queues the rest. The constructor spawns a manager with a catalog of two entries, "choice"
 * with two buttons and "note" with none, both built from the same kind of shell. Tests pass it
 * requests through Show, click the resulting controls, and compare the visible texts, the warnings
 * and the order of the callbacks. The callbacks write to one shared list, so their sequence can be
 * asserted.
 */
using Wildmark.Content.Theme;
using Wildmark.Dormant.Panels;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Dormant;

public sealed class PanelQueueTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();
    private readonly List<string> _calls = [];
    private readonly PanelSystemManager _panels;

    public PanelQueueTests()
    {
        // The first two arguments are the canvases, blocking and then open. The number in each
        // entry is its count of button slots, which a request has to match.
        var catalog = new PanelCatalogData(
            Canvas("Blocking"), Canvas("Open"), new("choice", Shell(), new(2)), new("note", Shell(), new(0)));
        _panels = Stage.Spawn("Panels").Add(new PanelSystemManager { catalog = catalog });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwoPanelsShowInTurnAndTheSecondDismissesItselfInRealTime()
    {
        // Game time stands still for the whole test, so the second panel can dismiss itself only
        // by real time.
        Clock.Scale = 0f;
        // The last argument of a button decides whether clicking it closes the panel: "Stay" runs
        // its action and leaves the panel open, while "Go" closes it.
        _panels.Show(new PanelShowRequestBuilder
        {
            CatalogId = "choice",
            TitleText = "First",
            SecondaryText = " ",
            CtaButtons = { new("Stay", () => _calls.Add("stay"), false), new("Go", () => _calls.Add("go"), true) },
            OnPanelClosed = () => _calls.Add($"closed, showing: {_panels.IsShowing}"),
        });
        _panels.Show(new PanelShowRequestBuilder
        {
            CatalogId = "note",
            TitleText = "Second",
            CanvasKind = PanelCanvasKind.NonBlocking,
            UseAutoDismiss = true,
            AutoDismissSeconds = 2f,
        });
        // The second request waits although it asks for the other canvas, so both canvases share
        // one queue. The blank secondary text does not appear.
        Assert.Equal(["First", "Go", "Stay"], _game.Texts);

        _game.Click("Left");
        _game.Click("Right");
        // The closed callback runs while nothing is showing, so it comes before the next panel
        // opens.
        Assert.Equal(["stay", "go", "closed, showing: False"], _calls);
        Assert.Equal(["Second"], _game.Texts);
        // The canvases are children in catalog order: blocking is now off and non-blocking is on.
        Assert.Equal([false, true], _panels.Entity.Children.Select(canvas => canvas.Active));

        _game.Run(2.1f);
        Assert.DoesNotContain(_panels.Entity.Children, canvas => canvas.Active);
        Assert.Empty(_game.Warnings);
    }

    [Theory]
    [InlineData("Note", 0, false, "Unknown catalog id \"Note\"")]
    [InlineData("note", 0, true, "UseAutoDismiss requires AutoDismissSeconds > 0")]
    [InlineData("note", 1, false, "Catalog entry \"note\" has no CTA slots but request provides 1")]
    [InlineData("choice", 1, false, "Catalog entry \"choice\" requires exactly 2 CTA(s), got 1")]
    [InlineData("choice", 2, false, "CTA index 0 has null OnClick")]
    public void AnInvalidRequestIsRefusedWithItsReason(string id, int buttons, bool autoDismiss, string reason)
    {
        var request = new PanelShowRequestBuilder { CatalogId = id, UseAutoDismiss = autoDismiss };
        // A new array holds empty entries without an OnClick. The last case relies on this, and
        // the case with one button shows that the count is checked before the contents.
        request.CtaButtons.AddRange(new PanelCtaButtonData[buttons]);

        _panels.Show(request);

        Assert.False(_panels.IsShowing);
        Assert.Equal(["[PanelSystemManager] Invalid panel request: " + reason], _game.Warnings);
    }

    [Fact]
    public void TheCloseButtonClosesOnceAlsoAfterItWasSwitchedOffAndOn()
    {
        var note = new PanelShowRequestBuilder { CatalogId = "note", ShowCloseButton = true, OnCloseClicked = () => _calls.Add("close") };
        // One panel shows and two wait. After a single close, one shows and one waits, hence the
        // expected queue count of 1.
        for (int i = 0; i < 3; i++)
            _panels.Show(note);
        Control close = _game.FindControl("Close")!;
        // Switching the button off and on must not attach its handler twice, or one click would
        // record "close" twice.
        close.Enabled = false;
        close.Enabled = true;

        _game.Click(close);
        Assert.Equal(("close", 1), (Assert.Single(_calls), _panels.QueueCount));

        // Clearing also takes down the panel that is showing, not just those waiting.
        _panels.ClearQueue();
        Assert.Equal((false, 0), (_panels.IsShowing, _panels.QueueCount));
    }

    [Fact]
    public void ARequestThatComesBeforeTheManagerIsCreatedIsShown()
    {
        var late = new Entity("Late Panels").Add(new PanelSystemManager { catalog = _panels.Catalog });

        // The entity is not yet in a scene, so the manager has to keep the request until it is
        // added.
        late.Show(new PanelShowRequestBuilder { CatalogId = "note", TitleText = "Early" });
        Stage.ActiveScene.Add(late.Entity);

        Assert.Equal(["Early"], _game.Texts);
    }

    private static Entity Canvas(string name) => new Entity(name).With(new UiCanvas());

    private static Entity Shell()
    {
        Entity shell = new Entity("Shell").With(new UiRect { Place = Place.TopLeft(0f, 0f, 400f, 300f) });
        // The controller is given no references, so it has to find its labels, image and buttons
        // among the shell's children.
        shell.Add<GenericPanelController>();
        shell.Box("Title Text (Rich)").Add<Label>();
        shell.Box("The secondary line").Add<Label>();
        shell.Box("AnimationArea");
        shell.Box("PanelPrimaryImage").Add<UiImage>();
        shell.Box("Close", Place.TopRight(0f, 0f, 40f, 40f)).Add<PanelCloseZelmButton>();
        // The right slot is created first on purpose: the first button of a request must still
        // land on the left, so slots are filled by position and not by child order.
        foreach ((string name, float x) in ((string, float)[])[("Right", 100f), ("Left", -100f)])
        {
            Entity slot = shell.Box(name, Place.Bottom(x, 0f, 120f, 40f));
            slot.Add(new PanelCtaZelmButton { labelText = slot.Add<Label>() });
        }

        return shell;
    }
}
