using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// Pacing between the two ends of a room (the first and second child of the character's
/// container). Speeds are local units per frame at 60 frames a second, scaled to the frame
/// time so a faster screen does not walk faster.
/// </summary>
public struct RoomWalk
{
    private const float TunedFps = 60f;
    private const float TurnDistance = 2f;

    public SceneObject? TransformLeft;
    public SceneObject? TransformRight;
    public SceneObject? targetTranform;
    public Vector3 TargetPos;
    public float RandomSpeed;

    public RoomWalk() => RandomSpeed = 0.04f;

    /// <summary>Takes the two ends from the character's container.</summary>
    public void TakeEnds(SceneObject character)
    {
        var container = character.Parent;
        if (container == null || container.ChildCount < 2)
            return;
        TransformLeft = container.GetChild(0);
        TransformRight = container.GetChild(1);
    }

    /// <summary>Sets off towards an end picked at random, at a new speed.</summary>
    public void Start(SceneObject character, SkeletonAnimation? rig, IRandomSource random)
    {
        TakeEnds(character);
        targetTranform = random.Range(0, 2) == 0 ? TransformLeft : TransformRight;
        Aim(character, rig);
        RandomSpeed = random.Range(3f, 6f);
    }

    /// <summary>One frame of walking: towards the target, or turning back at it.</summary>
    public void Step(SceneObject character, SkeletonAnimation? rig, float dt)
    {
        var here = character.LocalPosition;
        // Along the floor only: a target first set before any end was chosen (the container's
        // origin) must not lift the character off the floor.
        var target = new Vector2(TargetPos.X, here.Y);
        if (MathF.Abs(here.X - TargetPos.X) > TurnDistance)
        {
            var to = target - here;
            float step = RandomSpeed * dt * TunedFps;
            float length = to.Length();
            character.LocalPosition = length <= step ? target : here + (to * (step / length));
            return;
        }
        targetTranform = targetTranform == TransformRight ? TransformLeft : TransformRight;
        Aim(character, rig);
    }

    public void ClearTarget() => targetTranform = null;

    private void Aim(SceneObject character, SkeletonAnimation? rig)
    {
        if (targetTranform == null)
            return;
        if (rig != null)
            rig.FlipX = targetTranform.Position.X >= character.Position.X;
        TargetPos = new Vector3(targetTranform.LocalPosition.X, character.LocalPosition.Y, 0);
    }
}
