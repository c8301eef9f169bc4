/*
 * Checks when the cache lets go of resources, by age and by change of scene. Memory streams stand
 * for GPU resources because CanRead turns false once a stream is disposed, which shows what was
 * freed.
 */
using Wildmark.Desktop.Rendering.Gpu;

namespace Wildmark.Tests.Desktop.Rendering;

public sealed class ResourceCacheTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void OnlyWhatHasLongGoneUnusedIsFreedWhateverTheFrameRate(int framesPerSecond)
    {
        var cache = new ResourceCache<string, MemoryStream>(_ => new MemoryStream());
        (MemoryStream seen, MemoryStream unseen) = (cache.Get("seen"), cache.Get("unseen"));

        DrawFor(ResourceCache<string, MemoryStream>.SecondsKept - 1f);
        Assert.True(unseen.CanRead);
        DrawFor(10f);

        // Asking again for a freed key must make a new, readable stream, not return the disposed
        // one.
        Assert.Equal((true, false, true), (seen.CanRead, unseen.CanRead, cache.Get("unseen").CanRead));

        void DrawFor(float seconds)
        {
            for (int frame = 0; frame < seconds * framesPerSecond; frame++)
            {
                cache.Get("seen");
                // Age takes seconds, so 10 and 240 frames a second reach the limit at the same
                // time.
                cache.Age(1f / framesPerSecond);
            }
        }
    }

    [Fact]
    public void ANewSceneFreesWhatTheSceneBeforeItDidNotUse()
    {
        var cache = new ResourceCache<string, MemoryStream>(_ => new MemoryStream());
        MemoryStream[] held = [DrawScene("world"), DrawScene("results"), DrawScene("menu")];

        // "world" outlives the start of "results", since the scene just ended had used it, and is
        // freed when "menu" begins.
        Assert.Equal([false, true, true], held.Select(resource => resource.CanRead));

        MemoryStream DrawScene(string name)
        {
            cache.BeginScene();
            MemoryStream resource = cache.Get(name);
            cache.Age(1f);
            return resource;
        }
    }
}
