/*
 * Queues panel requests and shows them one at a time on canvases copied from the catalogue. Show
 * validates a request and enqueues it; TryShowNext then opens the oldest one that still passes,
 * unless a panel is up. Open copies the shell, records it in _active and passes this manager to
 * the shell as its host. RequestClose tears that panel down, tells the requester and calls
 * TryShowNext again, so each close drives the queue forward. Whether a panel is showing is read
 * from _active alone.
 */
namespace Wildmark.Dormant.Panels;

/// <summary>Shows requested panels one at a time, in the order in which they were asked for.</summary>
public sealed partial class PanelSystemManager : Component, IPanelHost
{
    private const string Prefix = "[PanelSystemManager] ";

    public PanelCatalogData? catalog;
    [MayBeUnset] public Component? uiSfxPlayerBehaviour;

    private readonly Queue<PanelShowRequest> _queue = new();
    private readonly Dictionary<PanelCanvasKind, Entity> _canvases = [];
    private (Entity Root, IPanelShell Shell, PanelShowRequest Request)? _active;
    private IPanelUiSfxPlayer? _uiSfxPlayer;
    /// <summary>
    /// Set before the attempt and not reset on failure, so a missing catalogue is reported once
    /// here. A catalogue passed to SetCatalog must therefore arrive before the first attempt for
    /// the canvases to exist.
    /// </summary>
    private bool _triedToCreateCanvases;

    public bool IsShowing => _active is not null;
    public int QueueCount => _queue.Count;
    public PanelCatalogData? Catalog => catalog;

    /// <summary>The canvases stay those of the catalogue that the manager was created with.</summary>
    public void SetCatalog(PanelCatalogData? data) => catalog = data;

    public void Show(PanelShowRequestBuilder? builder)
    {
        if (builder is null)
            Log.Warning(Prefix + "Show called with null builder.");
        else
            Show(builder.Build());
    }

    public void Show(PanelShowRequest? request)
    {
        if (request is null)
        {
            Log.Warning(Prefix + "Show called with null request.");
        }
        else if (TryValidate(request, out string? error))
        {
            _queue.Enqueue(request);
            TryShowNext();
        }
        else
        {
            Log.Warning(Prefix + "Invalid panel request: " + error);
        }
    }

    public void RequestClose()
    {
        // With no panel up this does nothing, so a second close request for the same panel does
        // not run the callback twice.
        if (_active is not var (root, shell, request))
            return;

        shell.Hide();
        root.Destroy();
        // Cleared before the callback, because the callback may call Show. That call then opens
        // the oldest waiting request at once, and the TryShowNext below finds a panel showing and
        // leaves it alone.
        _active = null;
        request.OnPanelClosed?.Invoke();
        TryShowNext();
    }

    public void CloseCurrent() => RequestClose();

    public void ClearQueue()
    {
        // Emptied before the close, which would otherwise open the next waiting request.
        _queue.Clear();
        RequestClose();
    }

    public void PlayUiClickSfx() => _uiSfxPlayer?.PlayUiClickSfx();

    protected override void OnCreate()
    {
        Entity.SurviveSceneLoads();
        // The assigned component wins if it implements the interface; otherwise one on this entity
        // is used. The warning needs both to fail while the field is set, so leaving the field
        // empty is silent.
        _uiSfxPlayer = uiSfxPlayerBehaviour as IPanelUiSfxPlayer ?? Entity.Get<IPanelUiSfxPlayer>();
        if (_uiSfxPlayer is null && uiSfxPlayerBehaviour.IsSet())
            Log.Warning(Prefix + "uiSfxPlayerBehaviour does not implement IPanelUiSfxPlayer. UI click SFX will be silent.");

        CreateCanvasesOnce();
    }

    /// <summary>Also run by the first request, which may come from a component that is created before this one.</summary>
    private void CreateCanvasesOnce()
    {
        if (_triedToCreateCanvases)
            return;

        _triedToCreateCanvases = true;
        string? fault = catalog switch
        {
            null => "PanelCatalogData is missing. "
                + "Assign catalog on this component or call SetCatalog from your bootstrap (e.g. ReferenceProvider).",
            { PanelsCanvasBlockingPrefab: null } => "PanelCatalogData.panelsCanvasBlockingPrefab is not assigned.",
            { PanelsCanvasNonBlockingPrefab: null } => "PanelCatalogData.panelsCanvasNonBlockingPrefab is not assigned.",
            _ => null,
        };
        if (fault is not null)
        {
            Log.Error(Prefix + fault);
            return;
        }

        foreach (PanelCanvasKind kind in Enum.GetValues<PanelCanvasKind>())
        {
            Entity canvas = _canvases[kind] = catalog!.GetCanvasPrefab(kind)!.Copy(Entity);
            (canvas.LocalScale, canvas.Active) = (Vector3.One, false);
        }
    }

    private void TryShowNext()
    {
        CreateCanvasesOnce();
        // Without canvases no request can ever open, so the waiting ones are dropped instead of
        // piling up.
        if (_canvases.Count == 0 && _queue.Count > 0)
        {
            Log.Error(Prefix + "Canvas roots were not created; cannot show panels.");
            _queue.Clear();
        }

        // The catalogue may have changed while a request waited.
        while (!IsShowing && _queue.TryDequeue(out PanelShowRequest? request))
        {
            // A request that no longer passes is dropped without a log entry. If Open fails,
            // _active stays null and the loop goes on to the next request.
            if (TryValidate(request, out _))
                Open(request, catalog!.GetShellPrefab(request.CatalogId)!);
        }

        if (!IsShowing)
            ShowOnly(null);
    }

    private void Open(PanelShowRequest request, Entity template)
    {
        if (!_canvases.TryGetValue(request.CanvasKind, out Entity? canvas))
        {
            Log.Warning($"{Prefix}Canvas \"{request.CanvasKind}\" is missing; falling back to Blocking.");
            // Creation makes a canvas for each defined kind, so this catches a value outside the
            // enum.
            canvas = _canvases[PanelCanvasKind.Blocking];
        }

        // Runs before the shell is known to be usable. If Open then gives up and nothing else
        // opens, the last step of TryShowNext switches the canvas off again.
        ShowOnly(canvas);
        Entity root = template.Copy(canvas);
        if (root.GetInChildren<IPanelShell>(includeInactive: true) is not { } shell)
        {
            Log.Error($"{Prefix}Shell template \"{request.CatalogId}\" has no IPanelShell (GenericPanelController).");
            root.Destroy();
            return;
        }

        PanelSpawnLayoutHelper.ApplyScreenCenter(root, request.ScreenOffset);
        // Recorded before the shell is shown, so that a close requested from within Show finds the
        // panel to close.
        _active = (root, shell, request);
        shell.Show(request, this);
    }

    private void ShowOnly(Entity? shown)
    {
        // Null matches no canvas, which switches them all off.
        foreach (Entity canvas in _canvases.Values)
            canvas.Active = canvas == shown;
    }
}
