/*
 * Hands out sources for playing and forgets those left idle. Take prefers a free source, then adds
 * one while there is room, then reuses a busy one; DropIdle shrinks the set again.
 */
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

/// <summary>A bounded set of sources under one entity. When all are busy they are cut off in turn.</summary>
internal sealed class SfxSourcePool(Entity parent, string namePrefix, int capacity)
{
    /// <summary>
    /// LastUsed is when Take handed the source out, not when its sound ended.
    /// </summary>
    private readonly List<(SoundSource Source, float LastUsed)> _slots = [];
    private int _nextToSteal;

    public bool IsEmpty => _slots.Count == 0;

    public SoundSource Take()
    {
        _slots.RemoveAll(static slot => !slot.Source.IsSet());
        int index = _slots.FindIndex(static slot => !slot.Source.IsPlaying);
        if (index < 0 && _slots.Count < Math.Max(1, capacity))
        {
            index = _slots.Count;
            _slots.Add((parent.Child(namePrefix + index).Add<SoundSource>(), 0f));
        }
        else if (index < 0)
        {
            // Three busy slots are reused as 0, 1, 2, 0. The limit matters after slots were
            // dropped: a stored 2 with two slots left becomes 1.
            index = Math.Min(_nextToSteal, _slots.Count - 1);
            _nextToSteal = (index + 1) % _slots.Count;
        }

        _slots[index] = (_slots[index].Source, Clock.RealTime);
        return _slots[index].Source;
    }

    public void DropIdle(float idleSeconds)
    {
        // Runs backwards so that RemoveAt does not shift slots still to be visited.
        for (int i = _slots.Count - 1; i >= 0; i--)
        {
            (SoundSource source, float lastUsed) = _slots[i];
            if (source.IsSet() && (source.IsPlaying || Clock.RealTime - lastUsed < idleSeconds))
                continue;

            source.Entity.Destroy();
            _slots.RemoveAt(i);
        }
    }
}
