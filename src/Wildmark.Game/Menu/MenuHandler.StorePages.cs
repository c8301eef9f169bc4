/*
 * Opens outside pages from the menu. Links 1 to 3 and the rating page go through OpenWhileOnline,
 * which shows the no-internet panel when offline; links 4 and 5 and the developer page open
 * without that check.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    public StorePages storePages = new();

    public void CrossPromoLink1() => OpenWhileOnline(storePages.CrossPromo1);

    public void CrossPromoLink2() => OpenWhileOnline(storePages.CrossPromo2);

    public void CrossPromoLink3() => OpenWhileOnline(storePages.CrossPromo3);

    public void CrossPromoLink4() => StorePages.Open(storePages.CrossPromo4);

    public void CrossPromoLink5() => StorePages.Open(storePages.CrossPromo5);

    private void OpenWhileOnline(string address)
    {
        if (InternetConnectivityWatcher.IsOnline)
            StorePages.Open(address);
        else
            NoInternetPanel.Active = true;
    }

    private void ShowStorePage(Selected_Menu menu)
    {
        // SwitchTo has just hidden the main menu, and these choices have no panel of their own to
        // show in its place.
        mainMenu.Active = true;
        if (menu == Selected_Menu.RateUs)
            OpenWhileOnline(storePages.Rating);
        else
            StorePages.Open(storePages.Developer);
    }
}
