/*
 * Moves the camera node by node until the last one sets stop. OnFrame does the flying, and on
 * arrival HeadFor picks the next node, starts a pause if one is due and triggers the events tied
 * to dinoInstNode. Each node in path needs an entry in speedValue.
 */
using Wildmark.Dormant.Safari;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Intro;

/// <summary>Flies the camera along the nodes of a level's intro, showing the creature, the prop and the objective on the way.</summary>
public sealed class CSCamLerp : Component
{
    private const float ArrivalDistance = 3f;
    private const float PauseSeconds = 3f;
    private const float TurnRate = 0.5f;

    /// <summary>For each node, the share of the remaining way that is covered in a second.</summary>
    public float[] speedValue = [];

    public Entity[] path = [];

    /// <summary>The nodes, in rising order, before heading for which the camera pauses.</summary>
    public int[] stopingNodes = [];

    /// <summary>
    /// Must be at least 1, as a skip heads for the node before it.
    /// </summary>
    public int dinoInstNode;
    [MayBeUnset] public Entity?[] levelDinos = [];
    [MayBeUnset] public dummyMotion? dummyMotionRef;
    [MayBeUnset] public TypeWriterEffect? typeWriterRef;
    public float skipSpeed;
    public bool nowWait;
    public bool stop;
    public int nodeNo;
    public int stopNodeNo;
    public bool forcedSkip;

    /// <summary>
    /// With dinoInstNode 4, the camera heads for node 3 and flies to 3 and 4 at skipSpeed; heading
    /// for 5 ends the skip. A pause under way still runs out first.
    /// </summary>
    public void ForcedSkipped() => (forcedSkip, nodeNo) = (true, dinoInstNode - 1);

    public void StartObjective()
    {
        if (typeWriterRef.IfSet() is not { dontStartDesc: true } objective)
            return;

        objective.onBoarded = PersistentPrefs.GetFlag(PrefKeys.OnBoarded);
        objective.Skip();
    }

    protected override void OnFrame()
    {
        if (stop || nowWait)
            return;

        Entity node = path[nodeNo];
        // Each step covers only a share of the way left, such as 4% at speed 2 and a frame of 0.02
        // seconds, so the camera slows as it nears and counts as arrived within 3 units.
        if (Vector3.Distance(Entity.Position, node.Position) > ArrivalDistance)
        {
            float speed = forcedSkip ? skipSpeed : speedValue[nodeNo];
            Entity.Position = Vector3.Lerp(Entity.Position, node.Position, Scalar.Clamp01(speed * Clock.Delta));
            Entity.Rotation = Quaternion.Slerp(Entity.Rotation, node.Rotation, TurnRate * Clock.Delta);
        }
        else if (nodeNo == path.Length - 1)
        {
            stop = true;
        }
        else
        {
            HeadFor(nodeNo + 1);
        }
    }

    private void HeadFor(int next)
    {
        nodeNo = next;
        // Only the next unused stop is compared. The first node passed in is 1, so an entry of 0
        // would never match and would hold up those behind it.
        if (stopNodeNo < stopingNodes.Length && stopingNodes[stopNodeNo] == next)
        {
            stopNodeNo++;
            nowWait = true;
            CallAfter(PauseSeconds, () => nowWait = false);
        }

        // These steps happen as the camera sets off for the node, and at once even if a pause has
        // just begun.
        switch (next - dinoInstNode)
        {
            case 0:
                levelDinos.ElementAtOrDefault(SafariLevel.Index).IfSet()?.Active = true;
                break;
            case 1:
                forcedSkip = false;
                break;
            case 2:
                dummyMotionRef.IfSet()?.Enabled = true;
                StartObjective();
                break;
        }
    }
}
