using System.Globalization;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Results;

/// <summary>Keeps the label on its entity at the player's coin balance.</summary>
public sealed class CoinBalance : Component
{
    private int? _shown;

    protected override void OnFrame()
    {
        if (_shown == Wallet.Coins)
            return;

        _shown = Wallet.Coins;
        Entity.Require<Label>().Text = Wallet.Coins.ToString(CultureInfo.InvariantCulture);
    }
}
