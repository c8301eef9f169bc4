namespace Wildmark.Dormant.BulletCamera;

public sealed partial class BulletTimeController
{
    /// <summary>A track and the cart that rides it.</summary>
    [ComponentPart]
    public class TargetTrackingSetup
    {
        public RailPathController avaliableTrack = null!;
        public CameraCartController avaliableDolly = null!;
    }

    /// <summary>A set-up for shots whose length lies strictly between two distances.</summary>
    public sealed class BulletTrackingSetup : TargetTrackingSetup
    {
        public float minDistance;
        public float maxDistance;
    }
}
