using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Props;

/// <summary>Shows two neighbouring segments of a long row of props, by day or in snow, and moves on by one when asked.</summary>
public sealed class EnviroReposition : Component
{
    public Entity[] cutSceneProps = [];
    public Entity[] dayEnviroProps = [];
    public Entity[] snowEnviroProps = [];

    /// <summary>The sky by day, then the sky in snow.</summary>
    public Sky[] skyMat = [];

    public bool isSnow;

    [RuntimeState] public int rand;
    [RuntimeState] public bool rePosition;

    /// <summary>The last segment shown; 0 until the window has first moved.</summary>
    [RuntimeState] public int propNo;

    private Entity[] Segments => isSnow ? snowEnviroProps : dayEnviroProps;

    public void StartBtn()
    {
        foreach (Entity prop in cutSceneProps)
            prop.Active = false;
    }

    protected override void OnStart()
    {
        rand = Rng.Shared.Range(0, 2);
        isSnow |= rand == 1;
        Segments[0].Active = Segments[1].Active = true;
        Atmosphere.Current?.Sky = skyMat[isSnow ? 1 : 0];
    }

    protected override void OnFrame()
    {
        if (!rePosition)
            return;

        rePosition = false;
        int next = Math.Max(1, propNo) + 1;
        if (next >= Segments.Length)
            return;

        Segments[next - 2].Active = false;
        Segments[next].Active = true;
        propNo = next;
    }
}
