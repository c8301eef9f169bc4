namespace Wildmark.Dormant.Duel;

/// <summary>The points for a hit, by a fragment of the name of the body part.</summary>
public sealed class Scorer
{
    public readonly OrderedDictionary<string, int> hitScores = new()
    {
        { "brain", 100 }, { "heart", 100 }, { "diaphragm", 95 }, { "hara", 90 }, { "head", 90 }, { "ago", 90 }, { "neck", 60 },
        { "chest", 60 }, { "wing", 60 }, { "hiji", 60 }, { "arm", 50 }, { "Forearm", 20 }, { "hand", 20 }, { "root", 50 },
        { "spine", 50 }, { "thigh", 50 }, { "calf", 30 }, { "pelvis", 50 }, { "horselink", 20 }, { "hip", 35 }, { "knee", 35 },
        { "tail", 30 }, { "leg", 30 }, { "momo", 30 }, { "foot", 20 }, { "toe", 20 },
    };
}
