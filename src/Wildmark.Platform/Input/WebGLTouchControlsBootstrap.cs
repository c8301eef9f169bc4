using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Input;

/// <summary>Start-up hooks that keep every control shown and enabled in a web build. Anywhere else they do nothing.</summary>
public static class WebGLTouchControlsBootstrap
{
    public static bool IsWebGlPlayer() => PlatformKind.Current.IsWebBuild;

    public static void Register()
    {
        if (IsWebGlPlayer())
            ControlRig.ActiveChanged += OnActiveRigChanged;
    }

    public static void ApplyToCurrentRig()
    {
        if (IsWebGlPlayer() && ControlRig.Active is { } rig)
            ConfigureRig(rig);
    }

    public static void OnActiveRigChanged() => ApplyToCurrentRig();

    public static void ConfigureRig(ControlRig rig)
    {
        (rig.HidesWhenTouchIsUnused, rig.Shown) = (false, true);
        rig.DisabledWhen.Clear();
    }
}
