namespace Wildmark.Content.Rifles;

/// <summary>All that makes one rifle: its row in the store, how it handles and how it looks.</summary>
public sealed record RiflePlan(string Name, int Price, float Range, float Accuracy, float Damage, Handling Handling)
{
    /// <summary>Percent off for each of three rewarded ads. The cheaper a rifle, the more of it ads pay for.</summary>
    public (int First, int Second, int Third) Discounts => Price switch
    {
        0 => (0, 0, 0),
        <= 2000 => (30, 30, 40),
        <= 6500 => (20, 25, 30),
        <= 13500 => (15, 15, 20),
        _ => (10, 10, 15),
    };
}
