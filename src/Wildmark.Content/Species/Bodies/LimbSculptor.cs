/*
 * Builds a limb from the hip down: Sculpt lays the thigh, shank and instep on the first three
 * bones from firstBone, then picks one method for the foot. The foot methods share the sculptor of
 * the fourth bone and take their measures from the radius of the ball, so a foot grows with its
 * limb. Those with separate toes or fingers place them by Spread, which needs at least two, since
 * a single one would divide zero by zero.
 */
using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Bodies;

/// <summary>Models one right limb: muscles that melt into the body, bony joints and a foot.</summary>
internal sealed class LimbSculptor(Sculptor body, Limb limb, int firstBone)
{
    private const uint HoofColor = 0x1F1A17;
    private const uint NailColor = 0xB9A985;

    private readonly Sculptor _toes = body.On(firstBone + 3);
    private readonly Vector3 _ball = limb.Ball.Center;
    private readonly float _size = limb.Ball.Radius;

    public void Sculpt()
    {
        Thigh(body.On(firstBone), limb.Hip, limb.Knee);
        Shank(body.On(firstBone + 1), limb.Knee, limb.Ankle);
        // Nine tenths of the thinner neighbour makes a waist between the two joints: radii of 0.10
        // and 0.08 give 0.072.
        Knot instep = new(Vector3.Lerp(limb.Ankle.Center, _ball, 0.5f), MathF.Min(limb.Ankle.Radius, _size) * 0.9f);
        body.On(firstBone + 2).Ridge([limb.Ankle, instep, limb.Ball], melt: 0.3f);
        // A wing has no case here, so its limb ends at the ball.
        Action? foot = limb.Foot switch
        {
            Foot.Talons => Talons,
            Foot.Pillar => Pillar,
            Foot.Paw => Paw,
            Foot.Hoof => Hoof,
            Foot.Hand => Hand,
            _ => null,
        };
        foot?.Invoke();
    }

    private static void Thigh(Sculptor thigh, Knot hip, Knot knee)
    {
        // A hip without a width of its own gets 0.58 of its radius, which makes the thigh flatter
        // than it is deep.
        float width = hip.HalfWidth ?? hip.Radius * 0.58f;
        float depth = float.Lerp(hip.Radius, knee.Radius, 0.33f);
        Vector3 middle = Vector3.Lerp(hip.Center, knee.Center, 0.48f);
        thigh.Ridge(
            [hip with { HalfWidth = width }, new(middle, depth, width * 0.95f), knee with { HalfWidth = knee.Radius * 0.85f }], 0.55f);

        // Two muscles on its outside, with a shallow groove between them.
        Vector3 along = knee.Center - hip.Center;
        // For a limb that hangs down, this cross product points forward. It has the length of the
        // thigh's depth, so the muscles below are placed in shares of that depth.
        Vector3 ahead = Vector3.Cross(along, Vector3.Right).Unit * depth;
        Vector3 outside = Vector3.Right * width * 0.42f;
        // Turns the down axis onto the thigh, so that the second radius of each bulge runs along
        // the bone.
        Vector3 angles = Rotations.Between(Vector3.Down, along).Angles;
        thigh.Bulge(middle + outside + ahead * 0.36f, new Vector3(width * 0.6f, along.Length() * 0.56f, depth * 0.55f), angles, melt: 0.3f);
        // The rear muscle sits higher than the front one by 0.14 of the thigh's length, as along
        // points to the knee.
        thigh.Bulge(
            middle + outside - ahead * 0.45f - along * 0.14f,
            new Vector3(width * 0.55f, along.Length() * 0.52f, depth * 0.5f),
            angles,
            0.3f);
    }

    private static void Shank(Sculptor shank, Knot knee, Knot ankle)
    {
        // The calf keeps nearly the knee's thickness and the shin nearly the ankle's: radii of 0.2
        // and 0.1 give 0.188 and 0.112.
        float calf = float.Lerp(knee.Radius, ankle.Radius, 0.12f);
        float shin = float.Lerp(knee.Radius, ankle.Radius, 0.88f);
        // The second knot is set back a little, so the calf swells behind the leg rather than in
        // front.
        shank.Ridge(
        [
            new(knee.Center, knee.Radius * 0.9f, knee.Radius * 0.78f),
            new(Vector3.Lerp(knee.Center, ankle.Center, 0.3f) - Vector3.Forward * calf * 0.12f, calf, calf * 0.8f),
            new(Vector3.Lerp(knee.Center, ankle.Center, 0.75f), shin, shin * 0.82f),
            new(ankle.Center, ankle.Radius * 0.95f, ankle.Radius * 0.85f),
        ], melt: 0.3f);
    }

    /// <summary>For each toe, from -1 on the inside to 1 on the outside.</summary>
    private IEnumerable<float> Spread() => Enumerable.Range(0, limb.Toes).Select(toe => toe * 2f / (limb.Toes - 1) - 1f);

    private void Talons()
    {
        foreach (float side in Spread())
        {
            // Three toes have sides -1, 0 and 1 and so turn by -26, 4 and 34 degrees; the 4 turns
            // the whole foot slightly outwards.
            Vector3 heading = Vector3.Forward.Rotated(Rotations.Euler(0f, side * 30f + 4f, 0f));
            float length = _size * limb.ToeLength * (1f - MathF.Abs(side) * 0.18f);
            // Lifting each centre by its own radius keeps the underside of the toe level while it
            // tapers.
            Knot At(float share, float radius) => new(_ball.Flat + heading * length * share + Vector3.Up * radius * _size, radius * _size);
            _toes.Ridge([At(0.1f, 0.75f), At(0.55f, 0.56f), At(1f, 0.42f)], melt: 0.4f);
            Vector3 end = At(1f, 0.42f).Center;
            // The toe ends 0.42 radii up and the tip of the claw drops by 0.4, so it stops just
            // short of the level the toe rests on.
            _toes.Horn(limb.Claws, _size * 0.38f, end, end + heading * _size * 0.7f, end + (heading * 1.3f + Vector3.Down * 0.4f) * _size);
        }
    }

    private void Pillar()
    {
        // The function is positive below y = 0, which is the part cut away, so the round knots end
        // in a flat sole.
        _toes.Slice(
            [limb.Ball, new(_ball.Flat + Vector3.Forward * _size * 0.1f, _size * 1.2f)], _size * 0.2f, _size * 0.2f, point => -point.Y);
        foreach (float side in Spread())
        {
            Vector3 angles = new(0f, side * 50f + 8f, 0f);
            Vector3 heading = Vector3.Forward.Rotated(Rotations.Euler(angles));
            Vector3 toe = _ball.Flat + (heading * 1f + Vector3.Up * 0.3f + Vector3.Forward * 0.1f) * _size;
            _toes.Bulge(toe, new Vector3(0.34f, 0.32f, 0.42f) * _size, angles, melt: 0.4f);
            // The nail is colour alone, painted on the front of the toe without any horn.
            _toes.Paint(
                NailColor, toe + (heading * 0.34f + Vector3.Down * 0.1f) * _size, new Vector3(0.3f * _size), fade: 0.12f, smooth: true);
        }
    }

    private void Paw()
    {
        // A paw uses 0.3 of the toe length, so the default of 3.4 gives 1.02 radii.
        float length = _size * limb.ToeLength * 0.3f;
        _toes.Bulge(
            _ball.Flat + new Vector3(0f, _size * 0.75f, length * 0.4f),
            new Vector3(_size * 1.15f, _size * 0.75f, length * 1.25f),
            melt: 0.5f);
        foreach (float side in Spread())
        {
            // The square of side sets the outer toes back evenly: the middle one lies at 1.45
            // lengths and the outermost at 1.05.
            Vector3 toe = _ball.Flat + new Vector3(side * _size * 0.88f, _size * 0.48f, length * (1.45f - side * side * 0.4f));
            _toes.Bulge(toe, new Vector3(0.36f, 0.48f, 0.6f) * _size, melt: 0.25f);
            _toes.Horn(
                limb.Claws, _size * 0.14f, toe + Vector3.Forward * _size * 0.45f, toe + new Vector3(0f, -0.35f * _size, length * 0.85f));
        }
    }

    private void Hoof()
    {
        Vector3 sole = _ball.Flat + Vector3.Forward * _size * 0.8f;
        _toes.Ridge([new(_ball, _size * 0.9f), new(sole + Vector3.Up * _size, _size * 0.9f)], melt: 0.3f);
        // A hoof has two halves whatever the number of toes. Their centres are one radius apart
        // and their lower knots 0.6 wide to each side, so they overlap slightly at the bottom.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector3 half = sole + Vector3.Right * side * _size * 0.5f;
            Knot[] claw =
            [
                new(half + Vector3.Up * _size, _size * 0.8f, _size * 0.5f),
                new(half + Vector3.Forward * _size * 0.4f, _size * 1.2f, _size * 0.6f),
            ];
            _toes.Slice(claw, _size * 0.1f, _size * 0.1f, point => -point.Y);
        }

        // Painted once after both halves, with a reach wide enough to take in the two of them.
        _toes.Paint(HoofColor, sole, new Vector3(2.4f, 1.3f, 2.8f) * _size, fade: 0.1f, smooth: true);
    }

    private void Hand()
    {
        Vector3 along = (_ball - limb.Ankle.Center).Unit;
        // This lies at right angles to both the sideways axis and the hand, so the fingers fan out
        // in an upright plane and the palm faces inwards.
        Vector3 across = Vector3.Cross(Vector3.Right, along).Unit;
        Vector3 palm = new Vector3(-0.6f, -0.6f, -0.3f) * _size;
        foreach (float side in Spread())
        {
            // Taking the unit before scaling gives the fingers equal length; the outermost lean
            // about 23 degrees from the middle.
            Vector3 finger = (along + across * side * 0.42f).Unit * _size * limb.ToeLength;
            Vector3 end = _ball + finger + palm * 0.6f;
            _toes.Ridge([new(_ball, _size * 0.65f), new(_ball + finger * 0.55f, _size * 0.52f), new(end, _size * 0.44f)], melt: 0.4f);
            // The tip goes much further towards the palm than the middle of the claw, 1.7 against
            // 0.5, which hooks it.
            _toes.Horn(limb.Claws, _size * 0.44f, end, end + finger * 0.3f + palm * 0.5f, end + finger * 0.42f + palm * 1.7f);
        }
    }
}
