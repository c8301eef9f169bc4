using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.State;

/// <summary>The addresses of the store pages that the menu links to.</summary>
public sealed record StorePages
{
    public string Rating { get; init; } = "";
    public string Developer { get; init; } = "";
    public string CrossPromo1 { get; init; } = "";
    public string CrossPromo2 { get; init; } = "";
    public string CrossPromo3 { get; init; } = "";

    /// <summary>The game of <see cref="CrossPromo1"/> again; this address and the next name this game as the referrer.</summary>
    public string CrossPromo4 { get; init; } = "";

    public string CrossPromo5 { get; init; } = "";

    public static void Open(string address) => Engine.Host.Get<ILinks>().Open(address);
}
