using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>A toggle whose subclasses react by overriding a hook instead of adding a listener.</summary>
public class ZelmToggle : Toggle
{
    protected virtual void OnZelmValueChanged(bool value) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Changed += OnZelmValueChanged;
    }

    protected override void OnDisable()
    {
        Changed -= OnZelmValueChanged;
        base.OnDisable();
    }
}
