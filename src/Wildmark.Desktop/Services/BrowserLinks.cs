using Wildmark.Content.Theme;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>Opens web addresses, and nothing else, since the system would also run a program for a file's address.</summary>
/// <param name="openInBrowser">Tells whether the browser took the address.</param>
public sealed class BrowserLinks(Func<string, bool> openInBrowser) : ILinks
{
    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            Toast.Show("This page is not available yet.");
        else if (!TryOpen(address))
            Toast.Show("The page could not be opened.");
    }

    private bool TryOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" && openInBrowser(uri.AbsoluteUri);
}
