/*
 * Watches the menu's animals for two simulated minutes and fails as soon as two of them touch,
 * either on the ground or in the camera's picture. Each look reduces an animal's posed skin to a
 * convex outline in two dimensions, from above or in pixels, and FirstMeeting tests the outlines
 * pair by pair. Outline winds its points so that Turn is positive inside, and HasParting depends
 * on that.
 */
using Wildmark.Platform.Animation;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Content.Worlds;

public sealed class MenuBackdropTests
{
    private const float WatchedSeconds = 120f;

    /// <summary>Often enough to catch a wing's beat or a step on its way through another animal.</summary>
    private const float LookEverySeconds = 0.1f;

    [Fact]
    public void TheAnimalsKeepApartAllTheWhileTheyMove()
    {
        using var game = new HeadlessGame();
        game.OpenMenu();
        Entity[] animals = [.. Stage.ActiveScene.Roots.SelectMany(root => root.Tree()).Where(entity => entity.Get<PoseAnimator>() is not null)];
        Assert.Equal(4, animals.Length);
        // Single fails unless exactly one camera is not an overlay, so the silhouettes cannot be
        // taken from the wrong one.
        Camera camera = Stage.ActiveScene.Roots.SelectMany(root => root.Tree()).Select(entity => entity.Get<Camera>()).Single(found => found is { IsOverlay: false })!;
        Vector2[] starts = [.. animals.Select(animal => Flat(animal.Position))];

        string? meeting = null;
        for (float time = 0f; time < WatchedSeconds && meeting is null; time += LookEverySeconds)
        {
            game.Run(LookEverySeconds);
            // The picture is only examined if the footprints are apart, and the first meeting
            // found ends the loop.
            meeting = FirstMeeting(animals, Footprint, "meet on the ground", time)
                ?? FirstMeeting(animals, animal => Silhouette(animal, camera), "overlap in the picture", time);
        }

        Assert.True(meeting is null, meeting);
        // Guards against a pass by standing still: at least two animals must end more than 5 m
        // from where they began.
        Assert.True(animals.Where((animal, i) => Vector2.Distance(Flat(animal.Position), starts[i]) > 5f).Count() >= 2, "the animals stood still");
    }

    private static string? FirstMeeting(Entity[] animals, Func<Entity, Vector2[]> outline, string how, float time)
    {
        Vector2[][] footprints = [.. animals.Select(outline)];
        for (int first = 0; first < animals.Length; first++)
        {
            for (int second = first + 1; second < animals.Length; second++)
            {
                if (!Apart(footprints[first], footprints[second]))
                    return $"{animals[first].Name} and {animals[second].Name} {how} at {time:0.0} s";
            }
        }

        return null;
    }

    /// <summary>The ground an animal's hide covers, seen from above, as it stands posed now.</summary>
    private static Vector2[] Footprint(Entity animal) => Outline(Hide(animal).WorldVertices().Select(Flat));

    /// <summary>The window pixels an animal's hide may cover, as the camera sees it posed now.</summary>
    private static Vector2[] Silhouette(Entity animal, Camera camera) =>
        Outline(Hide(animal).WorldVertices().Select(vertex => camera.ToPixel(vertex).AsVector2()));

    private static SkinnedVisual Hide(Entity animal) => animal.GetInChildren<SkinnedVisual>(includeInactive: true)!;

    /// <summary>The convex outline round a cloud of points.</summary>
    private static Vector2[] Outline(IEnumerable<Vector2> cloud)
    {
        // The chains below need the points sorted by x, then y.
        Vector2[] points = [.. cloud.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            // The second pass may not remove points that the first has settled, so it only looks
            // back as far as this.
            int floor = hull.Count;
            foreach (Vector2 point in pass == 0 ? points : points.Reverse())
            {
                // Drops the last point while it makes a right turn or lies on a straight line. For
                // the corners of a unit square, the first pass drops (0, 1) on reaching (1, 0).
                while (hull.Count >= floor + 2 && Turn(hull[^2], hull[^1], point) <= 0f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            // The last point of each pass is the first of the next, so it would otherwise appear
            // twice.
            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];
    }

    /// <summary>Whether a line runs between two convex outlines: one of their edges has the other wholly beyond it.</summary>
    private static bool Apart(Vector2[] first, Vector2[] second) => HasParting(first, second) || HasParting(second, first);

    private static bool HasParting(Vector2[] outline, Vector2[] other)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Length]);
            // The inside of an outline lies where Turn is positive, so points with a negative
            // value are beyond the edge. A point exactly on the line gives 0, so outlines that
            // touch count as meeting.
            if (other.All(point => Turn(from, to, point) < 0f))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Positive if the point lies to the left of the line from a to b, negative to the right, and 0
    /// on it.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
