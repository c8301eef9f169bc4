namespace Wildmark.Content.Rifles.Workshop;

public sealed partial class Gunsmith
{
    /// <summary>A tapering barrel that ends in the muzzle, unless a device is put on after it. The last two measures are radii.</summary>
    public Gunsmith Barrel(Color color, float from, float to, float breech, float muzzle) => Metal(color)
        .Turned(0f, (from, breech), (from + 5f, breech), (from + 11f, (breech + muzzle) / 2f), (to, muzzle))
        .Bore(to, muzzle * 0.5f);

    /// <summary>Grooves along a barrel.</summary>
    public Gunsmith Flutes(float from, float to, float radius)
    {
        Metal(Tones.Hollow);
        for (int i = 0; i < 6; i++)
        {
            using (_mesh.At(Vector3.Zero, new Vector3(0f, 0f, 30f + i * 60f)))
                _mesh.Block(new Vector3(0f, radius - 0.08f, (from + to) / 2f), new Vector3(radius * 0.4f, 0.25f, to - from));
        }

        return this;
    }

    /// <summary>A brake with side ports.</summary>
    public Gunsmith MuzzleBrake(Color color, float length, float width, float height)
    {
        float from = _muzzle - 0.5f;
        Metal(color).Block(from, from + length, height / 2f, -height / 2f, width);
        return Metal(Tones.Hollow).Slots(from + 1f, from + length - 0.4f, 3, 0f, height * 0.6f, width / 2f).Bore(from + length, 0.6f);
    }

    public Gunsmith Suppressor(Color color, float length, float radius)
    {
        (float from, float to) = (_muzzle - 1f, _muzzle - 1f + length);
        Metal(color).Turned(0f, (from, radius * 0.6f), (from + 1.5f, radius), (to - 0.8f, radius), (to, radius * 0.75f));
        return Metal(Tones.Black).Knurl(from + 2f, from + 5f, radius + 0.12f).Sleeve(to - 2.4f, to - 1.4f, radius + 0.08f).Bore(to, 0.55f);
    }

    /// <summary>A post on a ramp with a bright bead.</summary>
    public Gunsmith FrontSight(Color color, float z, float height)
    {
        Metal(color).Plate(0.7f, (0.3f, z - 4f), (height - 0.9f, z - 0.8f), (height, z - 0.6f), (height, z + 0.5f), (0.3f, z + 0.9f));
        Rubber(Color.Hex(0xFF7A2E))._mesh.Ball(new Vector3(0f, height + 0.1f, z - 0.4f), 0.33f, sides: 8);
        _sightHeight = MathF.Max(_sightHeight, height);
        return this;
    }

    /// <summary>A round receiver with a turning bolt whose handle hangs down on the right.</summary>
    public Gunsmith BoltAction(Color color, Color knob)
    {
        Metal(color).Turned(0f, (-5.5f, 1.45f), (-4.5f, 1.75f), (15f, 1.75f), (16f, 1.5f)).Block(-8.5f, -4f, -0.6f, -2f, 1.3f);
        EjectionPort(2.5f, 10f, 0.6f, 1.62f).Metal(Tones.Gunmetal).Block(-3.5f, -0.8f, 0.75f, 0.05f, 0.5f, x: -1.7f);
        return Action(Mechanism.Bolt, _ =>
        {
            Metal(Tones.Steel).Sleeve(-6f, 8f, 1.05f);
            _mesh.Rod(new Vector3(0f, 0f, -3.6f), new Vector3(4.6f, -1.6f, -4.4f), 0.48f, 0.36f);
            Metal(knob)._mesh.Ball(new Vector3(5.2f, -1.85f, -4.5f), 1f, sides: 18);
            Metal(color).Turned(0f, (-9f, 0.8f), (-8.2f, 1.25f), (-5.7f, 1.4f));
            Rubber(Tones.Red).Sleeve(-9.25f, -8.8f, 0.3f);
        });
    }

    /// <summary>The ejection port of a self-loader, and a handle on the left that flies back with each shot.</summary>
    public Gunsmith ChargingHandle(float y, float z, float halfWidth)
    {
        Metal(Tones.Hollow).Slots(z - 8f, z + 1f, 1, y, 0.6f, halfWidth, share: 1f);
        EjectionPort(z - 8f, z - 1f, y, halfWidth);
        return Action(Mechanism.SelfLoading, _ =>
            Metal(Tones.Steel)._mesh.Rod(new Vector3(0f, y, z), new Vector3(-halfWidth - 2f, y, z), 0.35f, 0.6f));
    }

    /// <summary>The opening on the right, in which the bright bolt shows.</summary>
    public Gunsmith EjectionPort(float from, float to, float y, float halfWidth)
    {
        Metal(Tones.Hollow).Block(from, to, y + 0.85f, y - 0.85f, 0.4f, x: halfWidth - 0.05f);
        Metal(Tones.Steel)._mesh.Rod(new Vector3(halfWidth - 0.2f, y, from + 0.3f), new Vector3(halfWidth - 0.2f, y, to - 1.2f), 0.68f);
        return this;
    }

    /// <summary>A band with ribs to grip, in the current stuff.</summary>
    public Gunsmith Knurl(float from, float to, float radius, float y = 0f, int ribs = 22)
    {
        using (_mesh.At(Vector3.Up * y))
            Ribbed(from, to, radius, ribs);
        return this;
    }

    /// <summary>Rings, evenly spaced along the bore, in the current stuff.</summary>
    public Gunsmith Coils(float from, float to, int count, float radius, float thickness, float y = 0f)
    {
        for (int i = 0; i < count; i++)
            _mesh.Ring(new Vector3(0f, y, float.Lerp(from, to, (i + 0.5f) / count)), radius, thickness, sides: 16, tubeSides: 6);
        return this;
    }

    private void Ribbed(float from, float to, float radius, int ribs)
    {
        Vector2[] outline =
        [
            .. Enumerable.Range(0, ribs * 2).Select(i =>
                new Vector2(float.CosPi((float)i / ribs), float.SinPi((float)i / ribs)) * radius * (i % 2 == 0 ? 1f : 0.93f)),
        ];
        using (_mesh.At(Vector3.Forward * (from + to) / 2f))
            _mesh.Extrude(outline, to - from, creaseAngle: 5f);
    }

    private Gunsmith Bore(float z, float radius)
    {
        _muzzle = z;
        return Rubber(Tones.Hollow).Turned(0f, (z - 0.5f, radius), (z + 0.05f, radius));
    }
}
