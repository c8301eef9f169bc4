/*
 * Builds the scene of delivered notifications that comes up ahead of the game, and starts the game
 * once the player has chosen. SceneIfDue makes a scene definition only when the host has a tray
 * with something in it, and Build later draws from that same tray. Each card and the Dismiss
 * button go through Launch, which carries out the choice and then launches the engine.
 */
using System.Globalization;
using Wildmark.Content.Theme;
using Wildmark.Game.Notifications;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens;

/// <summary>Shows the reminders that came due while the game was closed, before the game itself starts.</summary>
public static class NotificationTray
{
    private const float Width = 620f;

    /// <summary>What one line of a card holds, about.</summary>
    private const int LongestTitle = 48, LongestBody = 64;

    /// <summary>Null when there is nothing to show, or the device has a tray of its own.</summary>
    public static SceneDefinition? SceneIfDue() => Engine.Host.Find<INotificationTray>() is { Delivered.Count: > 0 } tray
        ? new SceneDefinition("Notifications", scene => Build(scene, tray))
        : null;

    private static void Build(Scene scene, INotificationTray tray)
    {
        // The sound service has not started yet, so this canvas makes no click.
        Entity canvas = scene.Add("Tray").With(new UiCanvas());
        canvas.Photo(Scenery.Dusk, Place.Fill(), 0f).Color = Color.White.Shaded(0.8f);
        Entity column = canvas.Column("Notifications", Place.Sized(Width, Place.Auto), 12f);

        // One reading serves both lines, so the time and the date cannot fall on two sides of
        // midnight. They are written once and do not tick on.
        DateTime now = WallClock.LocalNow;
        column.Text(now.ToString("HH:mm", CultureInfo.InvariantCulture), TextStyles.Banner with { Size = 80f }, Place.TopBand(0f, 88f));
        column.Text(now.ToString("dddd d MMMM", CultureInfo.InvariantCulture), TextStyles.Heading, Place.TopBand(0f, 44f), TextAlign.Top);
        foreach ((int index, LocalNotification notification) in tray.Delivered.Index())
        {
            // The lambda keeps this turn's notification, so each card opens its own.
            Button card = AddCard(column, notification, () => Launch(() =>
            {
                DailyRetentionNotificationsManager.NoteOpened(notification.Payload);
                tray.Open(notification);
            }));
            // Each card starts 0.08 after the one before it: the first at 0, the fourth at 0.24.
            // Enter goes to the first card alone, as one key can stand for only one of them.
            card.Entity.Eased(0f, -16f, 0.08f * index);
            if (index == 0)
                card.OnEnter();
        }

        column.Box("Foot", Place.TopBand(0f, 60f))
            .SecondaryButton("Dismiss", Place.Bottom(0f, 0f, 200f, 48f), () => Launch(tray.DismissAll)).OnEscape();
    }

    private static Button AddCard(Entity column, LocalNotification notification, Action open)
    {
        // A null parse result does not match the pattern, so such a payload gets the plain look.
        bool isReward = NotificationPayload.Parse(notification.Payload) is { IsReward: true };
        Entity card = column.Box("Notification", Place.TopBand(0f, 96f))
            .Surface(Palette.Panel, Widgets.PanelRadius, isReward ? Palette.Gold.WithAlpha(0.7f) : null, shadow: 20f);
        card.Shape(Place.Left(16f, 0f, 64f, 64f), Palette.Moss, 14f, Palette.Raised).Entity
            .Picture(isReward ? Emblems.Gift : Emblems.Mark, Place.Fill(7f));
        card.Text($"Wildmark  ·  {Age(notification)}", TextStyles.Tag, Place.Fill(96f, 12f, 100f, 66f), TextAlign.Left);
        var title = new TextStyle(20f, FontFace.Bold) { Color = isReward ? Palette.Gold : Palette.Text };
        card.Text(ShownText.Cut(notification.Title, LongestTitle), title, Place.Fill(96f, 32f, 100f, 38f), TextAlign.Left);
        card.Text(ShownText.Cut(notification.Body, LongestBody), TextStyles.Body with { Size = 16f }, Place.Fill(96f, 59f, 100f, 14f), TextAlign.Left);
        card.Text("Open", TextStyles.Caption with { Size = 16f, Color = Palette.Action }, Place.Right(36f, 0f, 60f, 24f));
        card.Picture(Icons.Next, Place.Right(16f, 0f, 18f, 18f), Palette.Action);
        // The button sits on the card's own entity; the "Open" caption and the arrow have no
        // handler of their own.
        return card.Add(new Button { Clicked = open });
    }

    /// <summary>
    /// Days are tried before hours, and parts of a unit are dropped: 47 hours is "a day ago" and 50
    /// minutes "just now". A time still to come gives a negative span, which also ends at "just
    /// now".
    /// </summary>
    private static string Age(LocalNotification notification) => (WallClock.UtcNow - notification.FireUtc) switch
    {
        { Days: > 1 } age => $"{age.Days} days ago",
        { Days: 1 } => "a day ago",
        { Hours: > 1 } age => $"{age.Hours} hours ago",
        { Hours: 1 } => "an hour ago",
        _ => "just now",
    };

    private static void Launch(Action choice)
    {
        choice();
        Engine.Launch();
    }
}
