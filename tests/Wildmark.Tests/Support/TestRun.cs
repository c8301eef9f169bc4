using System.Runtime.CompilerServices;
using Wildmark.Dormant.Ads;
using Wildmark.Platform.Hosting;

// The game keeps its state in statics, so only one test can run it at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wildmark.Tests.Support;

/// <summary>Makes sure that the statics are noted before the first test, whichever that is, can change them.</summary>
internal static class TestRun
{
    [ModuleInitializer]
    public static void Begin()
    {
        HeadlessGame.TrackStatics();
        StaticState.Track(typeof(UnusedAdOffers).Assembly);
    }
}
