namespace Wildmark.Game.State;

/// <summary>The unit of the standard banners.</summary>
public sealed class Banner : AdUnit;
