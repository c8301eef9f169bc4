/*
 * Exits with the code that parsing or the game itself returns.
 */
using Wildmark.Desktop;

return LaunchOptions.Parse(args, Console.Error, DesktopHost.Run);
