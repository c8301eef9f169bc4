/*
 * Covers the transform arithmetic of entities, the copying of templates and the audit that looks
 * for unset references. A template here is an Entity built with new and kept off the Stage, so its
 * components do not run until it is copied. Holder, Part and Misannotated exist to be copied or
 * audited: they refer to entities directly, in a list, in a nested part and through a delegate.
 */
namespace Wildmark.Tests.Platform.Scenes;

public sealed class EntityTests
{
    [Fact]
    public void ChildrenFollowTheirParentInALeftHandedSpace()
    {
        var parent = new Entity("parent") { LocalScale = new Vector3(2f) };
        Entity child = parent.Child("child", Vector3.Forward);
        AssertNear(new Vector3(0f, 0f, 2f), child.Position);

        parent.Angles = new Vector3(30f, 90f, 10f);
        // The child is 2 in front of its parent; a yaw of 90 turns that to +X and a pitch of 30
        // dips it, giving (2 cos 30, -2 sin 30, 0). The roll is about that same axis and moves
        // nothing.
        AssertNear(new Vector3(MathF.Sqrt(3f), -1f, 0f), child.Position);
        AssertNear(new Vector3(30f, 90f, 10f), child.Angles);

        // The new parent stands at (1, 1, 1), so the local position must change for the world
        // position to stay.
        child.SetParent(new Entity("other") { LocalPosition = Vector3.One }, keepWorldPose: true);
        AssertNear(new Vector3(MathF.Sqrt(3f), -1f, 0f), child.Position);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatIsOutsideTheTemplate()
    {
        using var game = HeadlessGame.Fixture();
        Entity outside = Stage.Spawn("outside");
        var template = new Entity("template");
        Entity limb = template.Child("limb");
        Holder original = template.Add(new Holder { one = limb, many = [limb, outside], part = new Part { target = limb } });
        // The delegate is bound to the original; a copy that kept it as it is would raise
        // original.Counted instead of its own.
        original.action = original.Count;

        Holder copy = template.Copy().Require<Holder>();
        copy.action!();

        Entity copiedLimb = copy.Entity.Children[0];
        Assert.Equal([copiedLimb, copiedLimb, outside, copiedLimb], [copy.one!, .. copy.many, copy.part!.target!]);
        Assert.Equal((0, 1), (original.Counted, copy.Counted));
        Assert.Equal((false, true), (original.IsRunning, copy.IsRunning));
    }

    [Fact]
    public void TheAuditNamesTheOwnerAndTheFieldAlsoInsideTemplates()
    {
        var definition = new SceneDefinition("faulty", scene =>
        {
            Entity template = new Entity("template").Add(new Holder { part = new Part() }).Entity;
            // The audit gets into the template through this reference. The owner's own null part
            // and action are not reported.
            scene.Add("owner").Add(new Holder { one = template });
        });

        Assert.Equal(
            ["Holder on 'template': one is not set", "Holder on 'template': part.target is not set"],
            SceneAudit.UnsetReferences(definition));
    }

    [Fact]
    public void TheAuditNamesAReferenceWhoseDeclarationDisagreesWithItsMark()
    {
        var definition = new SceneDefinition("faulty", scene => scene.Add("owner").Add(new Misannotated { strict = scene.Add("x"), required = scene.Add("y") }));

        // loose appears twice, once for its declaration and once for being null. strict is
        // reported although it holds an entity, because mark and type contradict each other, and
        // optional passes because they agree.
        string[] expected =
        [
            "Misannotated on 'owner': loose is declared Entity? but not marked [MayBeUnset]",
            "Misannotated on 'owner': loose is not set",
            "Misannotated on 'owner': strict is marked [MayBeUnset] but declared Entity, which must be set",
        ];
        Assert.Equal(expected, SceneAudit.UnsetReferences(definition));
        // Only types are examined here, so the complaint about a missing value is absent.
        Assert.Equal(
            ["Misannotated.loose is declared Entity? but not marked [MayBeUnset]", "Misannotated.strict is marked [MayBeUnset] but declared Entity, which must be set"],
            SceneAudit.MisannotatedReferences([typeof(Misannotated), typeof(Holder)]));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    [ComponentPart]
    private sealed class Part
    {
        public Entity target = null!;
    }

    private sealed class Holder : Component
    {
        public Entity one = null!;
        public List<Entity> many = [];
        public Part? part;
        public Action? action;

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }

    private sealed class Misannotated : Component
    {
        public Entity? loose = null;
        [MayBeUnset] public Entity strict = null!;
        [MayBeUnset] public Entity? optional = null;
        public Entity required = null!;
    }
}
