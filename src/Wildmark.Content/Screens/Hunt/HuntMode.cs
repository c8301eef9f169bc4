namespace Wildmark.Content.Screens.Hunt;

/// <summary>The three ways to play a level, as the screens name them.</summary>
public enum HuntMode
{
    Easy,
    Pro,
    Time,
}
