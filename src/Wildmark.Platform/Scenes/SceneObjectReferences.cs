using System.Diagnostics.CodeAnalysis;

namespace Wildmark.Platform.Scenes;

/// <summary>The one test of whether a reference is set: a destroyed object counts as not set.</summary>
public static class SceneObjectReferences
{
    public static bool IsSet([NotNullWhen(true)] this SceneObject? reference) => reference is { IsDestroyed: false };

    /// <summary>The reference, or null when it is not set, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfSet<T>(this T? reference)
        where T : SceneObject => reference.IsSet() ? reference : null;
}
