using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Ambience;

// The compiler warns that names in lower case may become keywords one day.
#pragma warning disable CS8981

/// <summary>Slides the texture of its entity's visual, as for running water, and leaves others of the same material alone.</summary>
public sealed class offsetmove : Component
{
    public float scrollSpeed = 0.2f;
    public Move move;

    private Material? _material;

    public enum Move
    {
        x,
        y,
        negative_x,
        negative_y,
    }

    protected override void OnStart()
    {
        _material = Entity.Get<Visual>()?.OwnMaterial();
        if (PersistentPrefs.GetFlag(PrefKeys.LowEndDevice))
            Entity.Get<SoundSource>()?.Volume = 0f;
    }

    protected override void OnFrame()
    {
        Vector2 direction = move switch
        {
            Move.x => Vector2.UnitX,
            Move.y => Vector2.UnitY,
            Move.negative_x => -Vector2.UnitX,
            _ => -Vector2.UnitY,
        };
        Vector2 offset = direction * Clock.Time * scrollSpeed;
        _material?.TextureTransform = new Vector4(1f, 1f, offset.X, offset.Y);
    }
}
