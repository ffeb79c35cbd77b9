using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace FruitTray.Platform.Physics;

/// <summary>
/// Spares the engine's continuous collision its time-of-impact searches for bodies that meet nothing in a step.
/// After solving, the engine searches every contact of a moving body with a static or kinematic one, and makes
/// two small arrays for each search (most of a settled tray's steps, as items rest against its centre). The gate
/// runs the same searches for a body as soon as its island is solved, on the shapes' kept proxies; when none of
/// them is a hit, it switches those contacts off until the step ends, so the engine passes over them with the
/// same outcome. A body with a possible hit, or that may gain new contacts when the solve ends, is left wholly to
/// the engine, which then runs exactly as without the gate.
/// </summary>
internal sealed class ContinuousCollisionGate
{
    // The engine takes a time of impact above this as no hit.
    private const float HitLimit = 0.9999988f;

    // Added around a body's swept bounds before asking whether the broad phase still holds them: any doubt
    // from rounding leaves the body to the engine.
    private const float BoundsMargin = 1e-4f;

    private readonly IBroadPhase _broadPhase;
    private readonly List<Contact> _switchedOff = [];
    private TOIInput _input = new() { TMax = 1f };
    private int _step;
    private int _searchesSeen;
    private bool _solving;

    public ContinuousCollisionGate(World engine)
    {
        _broadPhase = engine.ContactManager.BroadPhase;
        engine.ContactManager.PostSolve = OnPostSolve;
    }

    /// <summary>Notes where every body starts the step: the start of the sweep the engine searches along.</summary>
    public void BeforeStep(List<BodyHost> hosts)
    {
        _step++;
        foreach (var host in hosts)
        {
            host.NoteStepStart();
        }
        _searchesSeen = TimeOfImpact.TOICalls;
        _solving = true;
    }

    /// <summary>Switches the contacts back on, as the engine left them.</summary>
    public void AfterStep()
    {
        _solving = false;
        foreach (var contact in _switchedOff)
        {
            contact.Enabled = true;
        }
        _switchedOff.Clear();
    }

    // Called for each touching contact of an island once it is solved, and again for the islands of the
    // engine's own continuous pass: that pass is known by its first search, and the gate then stands aside.
    private void OnPostSolve(Contact contact, ContactVelocityConstraint impulse)
    {
        if (!_solving)
        {
            return;
        }
        if (TimeOfImpact.TOICalls != _searchesSeen)
        {
            _solving = false;
            return;
        }
        Gate(contact.FixtureA.Body);
        Gate(contact.FixtureB.Body);
        _searchesSeen = TimeOfImpact.TOICalls;
    }

    private void Gate(Body body)
    {
        if (body.BodyType != BodyType.Dynamic || body.IsBullet || body.Tag is not BodyHost host || host.GatedStep == _step)
        {
            return;
        }
        host.GatedStep = _step;
        // Most bodies meet only other moving ones, which the engine's pass does not search: nothing to gate.
        if (!HasSearchedContact(body) || !SweptBoundsStayInBroadPhase(body, host))
        {
            return;
        }
        var sweep = new Sweep
        {
            LocalCenter = body.LocalCenter,
            C0 = host.StepStartCenter,
            A0 = host.StepStartAngle,
            C = body.WorldCenter,
            A = body.Rotation,
        };
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (IsSearched(edge.Contact, edge.Other) && (!AtRest(edge.Other) || MayHit(edge.Contact, body, sweep, edge.Other)))
            {
                return;
            }
        }
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (IsSearched(edge.Contact, edge.Other))
            {
                edge.Contact.Enabled = false;
                _switchedOff.Add(edge.Contact);
            }
        }
    }

    private static bool HasSearchedContact(Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (IsSearched(edge.Contact, edge.Other))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the engine's pass would search this contact of a moving body (bullets aside).</summary>
    private static bool IsSearched(Contact contact, Body other) =>
        contact.Enabled && !contact.FixtureA.IsSensor && !contact.FixtureB.IsSensor
        && (other.BodyType != BodyType.Dynamic || other.IsBullet) && !other.IgnoreCCD;

    /// <summary>A static or kinematic body without velocity: its sweep stands still at its pose.</summary>
    private static bool AtRest(Body other) =>
        !other.IsBullet && (other.BodyType == BodyType.Static || (other.LinearVelocity == PlaneVector.Zero && other.AngularVelocity == 0f));

    private bool MayHit(Contact contact, Body body, Sweep sweep, Body other)
    {
        if (contact.FixtureA.Tag is not PlanarShape { Fixture: not null } a || contact.FixtureB.Tag is not PlanarShape { Fixture: not null } b
            || contact.ChildIndexA != 0 || contact.ChildIndexB != 0)
        {
            return true;
        }
        var still = new Sweep { LocalCenter = other.LocalCenter, C0 = other.WorldCenter, C = other.WorldCenter, A0 = other.Rotation, A = other.Rotation };
        var bodyIsA = contact.FixtureA.Body == body;
        _input.ProxyA = a.Proxy;
        _input.ProxyB = b.Proxy;
        _input.SweepA = bodyIsA ? sweep : still;
        _input.SweepB = bodyIsA ? still : sweep;
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref _input);
        return output.State == TOIOutputState.Touching && output.T <= HitLimit;
    }

    /// <summary>Whether every proxy of the body keeps its swept bounds inside its broad-phase box, so that the end
    /// of the solve finds no new contact for it.</summary>
    private bool SweptBoundsStayInBroadPhase(Body body, BodyHost host)
    {
        var end = body.GetTransform();
        var start = new Transform(PlaneVector.Zero, host.StepStartAngle);
        var localCenter = body.LocalCenter;
        start.p = host.StepStartCenter - Complex.Multiply(ref localCenter, ref start.q);
        var margin = new PlaneVector(BoundsMargin, BoundsMargin);
        for (var f = 0; f < body.FixtureList.Count; f++)
        {
            var fixture = body.FixtureList[f];
            for (var p = 0; p < fixture.ProxyCount; p++)
            {
                var proxy = fixture.Proxies[p];
                fixture.Shape.ComputeAABB(out var from, ref start, proxy.ChildIndex);
                fixture.Shape.ComputeAABB(out var to, ref end, proxy.ChildIndex);
                var swept = default(AABB);
                swept.Combine(ref from, ref to);
                swept.LowerBound -= margin;
                swept.UpperBound += margin;
                _broadPhase.GetFatAABB(proxy.ProxyId, out var fat);
                if (!fat.Contains(ref swept))
                {
                    return false;
                }
            }
        }
        return true;
    }
}
