namespace Wildmark.Platform.Scenes;

public sealed partial class Entity
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _poseVersion;
    private bool _poseIsStale = true;

    /// <summary>Raised when the pose in the world changes for the first time since it was last read. A handler only takes note.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition { get; set => field = Changed(value); }
    public Quaternion LocalRotation { get; set => field = Changed(value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => field = Changed(value); } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Posed()._matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, ignoring any skew.</summary>
    public Vector3 Scale => Posed()._scale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Posed()._matrix;

    /// <summary>Changes whenever the pose in the world may have, so that followers can skip an entity at rest.</summary>
    public int PoseVersion => Posed()._poseVersion;

    public Vector3 Forward => Vector3.Forward.Rotated(Rotation);
    public Vector3 Right => Vector3.Right.Rotated(Rotation);
    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    /// <summary>Turns about one of the entity's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(localAxis, degrees));

    private T Changed<T>(T value)
    {
        InvalidatePose();
        return value;
    }

    private void InvalidatePose()
    {
        // Everything under a stale entity is stale already.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        Moved?.Invoke();
        foreach (Entity child in _children)
            child.InvalidatePose();
    }

    private Entity Posed()
    {
        if (_poseIsStale)
            ComputePose();
        return this;
    }

    private void ComputePose()
    {
        _matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            _matrix = Matrix4x4.CreateScale(LocalScale) * _matrix;

        (_matrix.Translation, _rotation, _scale) = (LocalPosition, LocalRotation, LocalScale);
        if (Parent?.Posed() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        _poseVersion++;
        _poseIsStale = false;
    }
}
