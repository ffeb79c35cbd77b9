/*
 * Moves a goalkeeper along x in timed random spells that outside calls can interrupt. Enabling
 * puts him at x = 0, and one unscaled second later RandomState draws the first spell and IsStart
 * opens Update, which ages the spell, steps _x and draws the next one. CatchTheBall hands the
 * position to a tween while IsCatchBall blocks Update; SetStateToStay stops him, and IsPass blocks
 * Update until it is cleared. SetState has to follow a change of IsStay, _direction or Speed,
 * because it carries them to the animator.
 */
using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Leftovers;

/// <summary>
/// The football scene's goalkeeper: runs left and right along x within <see cref="MaxDistance"/> in random
/// spells, sometimes standing still, dives to a ball's path, and can be told to stand.
/// </summary>
public sealed class Goalkeeper : Behaviour
{
    private const int CatchPathIndex = 17;
    private const float StepPerFrame = 0.01f;

    public float MaxDistance;
    public float Speed;
    public Animator? Animator;
    public bool IsStart;
    public float _moveTime;
    public float _stayTime;
    /// <summary>
    /// True means toward greater x, which SetState shows with the "LeftRun" animation.
    /// </summary>
    public bool _direction;
    public float _x;
    public float _elapsedTime;
    public bool IsStay;
    public bool IsCatchBall;
    public bool IsPass;

    protected override void Awake() => Animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        IsStay = false;
        IsStart = false;
        IsPass = false;
        Transform.Position = Transform.Position with { X = 0f };
        _x = 0f;
        TweenManager.Current.DelayedCall(1f, () =>
        {
            RandomState();
            IsStart = true;
        }, unscaledTime: true).SetTarget(this);
    }

    public void RandomState()
    {
        var random = RandomSource.Current;
        _moveTime = random.Range(1f, 3f);
        _direction = random.Range(0, 2) == 0;
        // A roll of 0 gives a stay of 0.5 to 1 s; other rolls give 0, which marks a running spell.
        _stayTime = random.Range(0, 4) == 0 ? random.Range(0.5f, 1f) : 0f;
        IsStay = _stayTime > 0f;
        Speed = random.Range(1f, 2f);
        _elapsedTime = 0f;
        SetState();
    }

    public void SetState()
    {
        if (Animator is null || Animator.IsDestroyed)
        {
            Log.Warning("Goalkeeper on \"" + Name + "\" has no animator");
            return;
        }
        Animator.SetBool("Stay", IsStay);
        Animator.SetBool("LeftRun", !IsStay && _direction);
        Animator.SetBool("RightRun", !IsStay && !_direction);
        Animator.Speed = IsStay ? 1f : Speed;
    }

    protected override void Update()
    {
        if (!IsStart || IsCatchBall || IsPass)
        {
            return;
        }
        _elapsedTime += Time.DeltaTime;
        if (IsStay)
        {
            if (_elapsedTime >= _stayTime)
            {
                RandomState();
            }
            return;
        }
        if (_elapsedTime >= _moveTime)
        {
            RandomState();
        }
        // The step goes by frames, not time: at Speed 1.5 each Update moves x by 0.015.
        _x += _direction ? Speed * StepPerFrame : -Speed * StepPerFrame;
        if (_x < -MaxDistance)
        {
            _direction = true;
            SetState();
        }
        if (_x > MaxDistance)
        {
            _direction = false;
            SetState();
        }
        Transform.Position = new Vector3(_x, 0f, Transform.Position.Z);
    }

    /// <summary>Dives to the x of the ball's path entry 17 over 0.8 to 1.5 s; a shorter path is logged and ignored.</summary>
    public void CatchTheBall(Vector3[]? path)
    {
        if (path is null || path.Length <= CatchPathIndex)
        {
            Log.Error("Goalkeeper.CatchTheBall needs a path of at least " + (CatchPathIndex + 1) + " points, not " + (path?.Length ?? 0));
            return;
        }
        IsCatchBall = true;
        IsStay = false;
        var duration = RandomSource.Current.Range(0.8f, 1.5f);
        var from = Transform.Position.X;
        var to = path[CatchPathIndex].X;
        _direction = from < to;
        SetState();
        if (Animator is { IsDestroyed: false } animator)
        {
            // Set after SetState, which would overwrite it with Speed: 1.5 units in 1 s give 3.
            animator.Speed = 2f * MathF.Abs(to - from) / duration;
        }
        TweenManager.Current.To(() => from, x =>
        {
            // A stay ordered during the dive stops the movement here, while the tween runs on to
            // its completion.
            if (!IsStay)
            {
                // Keeping _x in step lets Update go on from where the dive ended.
                _x = x;
                Transform.Position = new Vector3(x, 0f, Transform.Position.Z);
            }
        }, to, duration).SetTarget(this).OnComplete(() =>
        {
            IsCatchBall = false;
            // Both spell timers now count as run out, so the next unblocked Update draws a new
            // spell, running or staying.
            _stayTime = 0f;
            _elapsedTime = _moveTime;
        });
    }

    /// <summary>
    /// True also blocks Update, so the stay has no time limit; false leaves Update to end it by
    /// _stayTime.
    /// </summary>
    public void SetStateToStay(bool isPass)
    {
        IsStay = true;
        IsPass = isPass;
        SetState();
    }
}
