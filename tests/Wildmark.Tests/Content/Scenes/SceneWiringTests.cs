/*
 * Audits the references between components in two ways: that a built scene leaves none unset, and
 * that the types declare whether theirs may be. SceneAudit returns the faults as lines of text,
 * which become the failure message.
 */
using Wildmark.Content;
using Wildmark.Dormant.Ads;
using Wildmark.Game;

namespace Wildmark.Tests.Content.Scenes;

public sealed class SceneWiringTests
{
    /// <summary>
    /// The scenes go by name, and the test looks its scene up again with Single, so a duplicate
    /// name fails too.
    /// </summary>
    public static TheoryData<string> Scenes => [.. WildmarkGame.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryReferenceIsSet(string name)
    {
        using var game = HeadlessGame.Fixture();

        IReadOnlyList<string> unset = SceneAudit.UnsetReferences(WildmarkGame.Definition.Scenes.Single(scene => scene.Name == name));

        Assert.True(unset.Count == 0, string.Join('\n', unset));
    }

    [Fact]
    public void EveryReferenceSaysWhetherItMayBeLeftUnset()
    {
        // Each marker type only stands for its assembly, which is searched for components and for
        // the parts marked as belonging to them.
        Type[] owners =
        [
            .. new[] { typeof(Component), typeof(SceneNames), typeof(WildmarkGame), typeof(UnusedAdOffers) }
                .SelectMany(marker => marker.Assembly.GetTypes())
                .Where(type => type.IsAssignableTo(typeof(Component)) || type.IsDefined(typeof(ComponentPartAttribute), inherit: true)),
        ];

        IReadOnlyList<string> faults = SceneAudit.MisannotatedReferences(owners);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
