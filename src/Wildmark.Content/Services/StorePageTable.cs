using Wildmark.Game.State;

namespace Wildmark.Content.Services;

/// <summary>The one place for store addresses. Only http and https ones are opened; a blank one shows a short notice.</summary>
public static class StorePageTable
{
    public static StorePages Addresses { get; } = new()
    {
        Rating = "",
        Developer = "",
        CrossPromo1 = "",
        CrossPromo2 = "",
        CrossPromo3 = "",
        CrossPromo4 = "",
        CrossPromo5 = "",
    };
}
