namespace Wildmark.Dormant.Safari;

/// <summary>Marks a place on the jeep's route; it has no behaviour.</summary>
public sealed class ExtendDestPointJeep : Component;
