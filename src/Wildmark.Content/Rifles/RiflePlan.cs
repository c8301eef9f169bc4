using Wildmark.Content.Rifles.Workshop;

namespace Wildmark.Content.Rifles;

/// <summary>All that makes one rifle: its row in the store, how it handles and how it looks.</summary>
public sealed class RiflePlan(string name, Handling handling, Finish finish, Action<Gunsmith> design)
{
    private readonly Lazy<RifleShape> _shape = new(() => Gunsmith.Make(name, design));

    public string Name => name;
    public Handling Handling => handling;
    public Finish Finish => finish;
    public RifleShape Shape => _shape.Value;

    public int Price { get; init; }

    /// <summary>Metres of full damage.</summary>
    public required float Range { get; init; }

    public required float Accuracy { get; init; }
    public required float Damage { get; init; }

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
