namespace Wildmark.Platform.Scenes;

/// <summary>How a named scene is built.</summary>
/// <param name="Build">Fills the empty scene. No component of it runs before this returns.</param>
/// <param name="Prepare">
/// Warms the caches that <paramref name="Build"/> draws on. It runs on a worker thread during a background load, so it
/// touches no entity and no game state.
/// </param>
public sealed record SceneDefinition(string Name, Action<Scene> Build, Action? Prepare = null);
