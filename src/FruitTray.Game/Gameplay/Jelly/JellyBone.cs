/*
 * Makes four bones trail their rest places on springs. The first enabling with enough bones clones
 * each bone as a rest marker and gives it a JellyVertex in world space. Each physics step then
 * turns the markers into world targets, moves the vertices toward them and writes the results back
 * to the bones. The two damping methods only change BonesDampings, which the next step reads.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The jelly wobble of an item: each of its four bones lags behind its rest place on a damped spring, so the
/// item wobbles as it moves and turns. Enabling starts the wobble, disabling puts the bones back at rest.
/// </summary>
public class JellyBone : Behaviour
{
    public const int BoneCount = 4;

    public float Stiffness = 1f;
    public float MaxDapming = 0.85f;
    public float MinDapming;
    public float Damping = 0.6f;
    public float DampingUpRate = 0.5f;
    public float DampingDownRate = 0.5f;
    public float Mass = 1f;
    /// <summary>
    /// JellyVertex.Shake compares this with the squared distance, so 0.1 is reached about 0.32
    /// units from the target.
    /// </summary>
    public float MaxShapeChangeDistance = 0.1f;
    public float ColliderDistanceRate = 0.05f;
    public float ColliderDampingTime = 0.5f;
    public List<Transform> BoneTransforms = [];

    [NonSerialized] public float[] BonesDampings = new float[BoneCount];
    [NonSerialized] public Transform[]? BodyTransformCopy;
    [NonSerialized] public JellyVertex[] jvs = new JellyVertex[BoneCount];
    [NonSerialized] public Vector3[] vertorArray = new Vector3[BoneCount];
    [NonSerialized] public float colliderElapesTime;

    private bool isSetUp;

    protected override void OnEnable()
    {
        if (!isSetUp)
        {
            setUp();
        }
    }

    /// <summary>
    /// The bones take the pose of their rest markers, which the wobble never moves itself; without
    /// a completed setUp there are no markers to copy.
    /// </summary>
    protected override void OnDisable()
    {
        if (!isSetUp || BodyTransformCopy is null)
        {
            return;
        }
        for (var i = 0; i < BoneCount; i++)
        {
            var bone = BoneTransforms[i];
            var rest = BodyTransformCopy[i];
            bone.SetPositionAndRotation(rest.Position, rest.Rotation);
            bone.LocalScale = rest.LocalScale;
        }
    }

    protected override void FixedUpdate()
    {
        if (BodyTransformCopy is null)
        {
            return;
        }
        for (var i = 0; i < BoneCount; i++)
        {
            vertorArray[i] = BodyTransformCopy[i].LocalPosition;
        }
        for (var i = 0; i < BoneCount; i++)
        {
            // The target moves with this object while the vertex keeps its world position, and
            // that gap is the wobble. The marker's local position is read in this object's space,
            // which fits bones that are its direct children.
            var target = Transform.TransformPoint(vertorArray[i]);
            jvs[i].Shake(target, Mass, Stiffness, BonesDampings[i], MaxShapeChangeDistance);
            vertorArray[i] = Transform.InverseTransformPoint(jvs[i].Position);
        }
        for (var i = 0; i < BoneCount; i++)
        {
            BoneTransforms[i].LocalPosition = vertorArray[i];
        }
    }

    /// <summary>Each bone's damping from its height over the body: bones above swing less or more by their rate.</summary>
    public void RotateChangeDampings()
    {
        if (BodyTransformCopy is null)
        {
            return;
        }
        for (var i = 0; i < BoneCount; i++)
        {
            // Shake multiplies the velocity by the damping, so a higher value swings longer. With
            // the defaults, a bone 0.2 above the body gets 0.6 + 0.2 * 0.5 = 0.7, one 0.2 below
            // gets 0.5, and one 0.6 above is cut from 0.9 to 0.85.
            var height = BodyTransformCopy[i].Position.Y - Transform.Position.Y;
            var rate = height > 0f ? DampingUpRate : DampingDownRate;
            BonesDampings[i] = Math.Clamp(Damping + height * rate, MinDapming, MaxDapming);
        }
    }

    /// <summary>Each bone's damping from its distance to a collider point, at most once per <see cref="ColliderDampingTime"/>.</summary>
    public void ColliderChangeDampings(Vector3 colliderPos)
    {
        if (BodyTransformCopy is null || colliderElapesTime < ColliderDampingTime)
        {
            return;
        }
        colliderElapesTime = 0f;
        for (var i = 0; i < BoneCount; i++)
        {
            var distance = Vector3.Distance(BodyTransformCopy[i].Position, colliderPos);
            // Farther bones keep more of their swing: at distance 2 the defaults give 0.6 + 2 *
            // 0.05 = 0.7, and from distance 5 on the upper limit of 0.85 holds.
            BonesDampings[i] = Math.Clamp(Damping + distance * ColliderDistanceRate, MinDapming, MaxDapming);
        }
    }

    private void setUp()
    {
        // With too few bones isSetUp stays false and the markers stay null, so the other methods
        // do nothing and the next enabling tries again.
        if (BoneTransforms.Count < BoneCount)
        {
            return;
        }
        isSetUp = true;
        // Starting at the full waiting time lets the first collider call through.
        colliderElapesTime = ColliderDampingTime;
        BodyTransformCopy = new Transform[BoneCount];
        for (var i = 0; i < BoneCount; i++)
        {
            var bone = BoneTransforms[i];
            // The clone shares the bone's parent, so it moves with the item but not with the bone.
            var copy = Instantiate(bone.GameObject, bone.Parent);
            copy.Name = bone.Name + "_rest";
            BodyTransformCopy[i] = copy.Transform;
            BonesDampings[i] = Damping;
        }
        for (var i = 0; i < BoneCount; i++)
        {
            jvs[i] = new JellyVertex(BoneTransforms[i].Position);
        }
        RotateChangeDampings();
    }
}
