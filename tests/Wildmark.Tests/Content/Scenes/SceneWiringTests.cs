using Wildmark.Content;

namespace Wildmark.Tests.Content.Scenes;

public sealed class SceneWiringTests
{
    public static TheoryData<string> Scenes => [.. WildmarkGame.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryReferenceIsSet(string name)
    {
        using var game = HeadlessGame.Fixture();

        IReadOnlyList<string> unset = SceneAudit.UnsetReferences(WildmarkGame.Definition.Scenes.Single(scene => scene.Name == name));

        Assert.True(unset.Count == 0, string.Join('\n', unset));
    }
}
