using Wildmark.Platform.Animation;

namespace Wildmark.Dormant.Safari;

/// <summary>Marks an animator state; it has no behaviour.</summary>
public sealed class behaviorCheck : MotionObserver;
