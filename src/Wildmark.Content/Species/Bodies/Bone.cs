namespace Wildmark.Content.Species.Bodies;

/// <summary>The numbers and names of the bones, which are the same in every species.</summary>
public static class Bone
{
    public const int Hips = 0;
    public const int Chest = 3;
    public const int Neck = 4;
    public const int Head = 7;
    public const int Jaw = 8;
    public const int Tail = 9;
    public const int TailBones = 5;
    public const int LimbBones = 4;

    /// <summary>Each limb runs from here through its lower leg and foot to its toes; the left one follows the right.</summary>
    public const int HindRight = Tail + TailBones;

    public const int HindLeft = HindRight + LimbBones;
    public const int ForeRight = HindLeft + LimbBones;
    public const int ForeLeft = ForeRight + LimbBones;
    public const int Count = ForeLeft + LimbBones;

    private static readonly string[] LimbParts = ["upper", "lower", "foot", "toes"];

    /// <summary>The first bone of the limb that a bone belongs to, or none.</summary>
    public static int? LimbOf(int bone) => bone < HindRight ? null : bone - (bone - HindRight) % LimbBones;

    public static bool IsLeft(int bone) => LimbOf(bone) is HindLeft or ForeLeft;

    /// <summary>The left twin of a bone on the right; any other bone is its own.</summary>
    public static int TwinOf(int bone) => LimbOf(bone) is HindRight or ForeRight ? bone + LimbBones : bone;

    public static int? ParentOf(int bone) => bone switch
    {
        Hips => null,
        Tail or HindRight or HindLeft => Hips,
        ForeRight or ForeLeft => Chest,
        _ => bone - 1,
    };

    public static string NameOf(int bone) => bone switch
    {
        < Neck => $"spine{bone + 1}",
        < Head => $"neck{bone - Neck + 1}",
        Head => "head",
        Jaw => "jaw",
        < HindRight => $"tail{bone - Tail + 1}",
        _ => $"{(IsLeft(bone) ? "left" : "right")} {(bone < ForeRight ? "hind" : "fore")} {LimbParts[(bone - HindRight) % LimbBones]}",
    };
}
