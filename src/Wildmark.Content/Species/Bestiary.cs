using System.Reflection;
using Wildmark.Content.Species.Kinds;
using Wildmark.Game.Creatures;

namespace Wildmark.Content.Species;

/// <summary>Every species in the game, keyed by its kind: each file of the kinds' folder that holds a record adds one.</summary>
public static class Bestiary
{
    private const string RecordProperty = nameof(Wolf.Record);

    private static readonly SpeciesRecord[] ByKind = KeyByKind(Gather());

    /// <summary>In the order of the kinds.</summary>
    public static IReadOnlyList<SpeciesRecord> All => ByKind;

    public static SpeciesRecord Of(InstantiateDinos.DinoType kind) => ByKind[(int)kind];

    /// <summary>Puts the records in the order of the kinds, and fails on a kind that has none or more than one.</summary>
    public static SpeciesRecord[] KeyByKind(IEnumerable<SpeciesRecord> records)
    {
        InstantiateDinos.DinoType[] kinds = Enum.GetValues<InstantiateDinos.DinoType>();
        var keyed = new SpeciesRecord?[kinds.Length];
        foreach (SpeciesRecord record in records)
        {
            int at = (int)record.Kind;
            if ((uint)at >= (uint)keyed.Length)
                throw new InvalidOperationException($"The bestiary has a record of an unknown kind, {record.Kind}.");
            if (keyed[at] is not null)
                throw new InvalidOperationException($"The bestiary has two records of {record.Kind}.");
            keyed[at] = record;
        }

        foreach (InstantiateDinos.DinoType kind in kinds)
        {
            if (keyed[(int)kind] is null)
                throw new InvalidOperationException($"The bestiary has no record of {kind}.");
        }

        return [.. keyed.Select(record => record!)];
    }

    /// <summary>The record of every species file: a static property of that name in the kinds' folder.</summary>
    private static IEnumerable<SpeciesRecord> Gather() =>
        typeof(Bestiary).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Wolf).Namespace)
            .Select(type => type.GetProperty(RecordProperty, BindingFlags.Public | BindingFlags.Static))
            .Where(property => property?.PropertyType == typeof(SpeciesRecord))
            .Select(property => (SpeciesRecord)property!.GetValue(null)!);
}
