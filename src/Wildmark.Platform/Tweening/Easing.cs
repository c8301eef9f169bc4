namespace Wildmark.Platform.Tweening;

/// <summary>Shapes the progress of a tween. Each curve goes from 0 to 1.</summary>
public delegate float Easing(float t);
