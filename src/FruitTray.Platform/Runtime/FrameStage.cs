namespace FruitTray.Platform.Runtime;

/// <summary>
/// The stages of one frame, in the order the host runs them. Systems register into a stage with
/// <see cref="GameHost.AddSystem"/>; within a stage they run in the order they were added, after the stage's
/// own work.
/// </summary>
/// <remarks>
/// <list type="number">
/// <item><see cref="Input"/>: window events (pause, focus, quit) are raised and input is sampled.</item>
/// <item><see cref="BetweenFrames"/>: callbacks posted to <see cref="MainThreadQueue"/> since the last frame (native
/// callbacks among them) are delivered in order.</item>
/// <item>For each fixed step owed by the elapsed game time (<see cref="FrameClock.FixedDeltaTime"/>, at most
/// <see cref="FrameClock.MaxFixedStepsPerFrame"/>): <see cref="FixedUpdate"/> (pending starts, then behaviours'
/// FixedUpdate), <see cref="Physics"/> (the physics step), <see cref="PhysicsContacts"/> (contacts delivered).</item>
/// <item><see cref="Update"/>: pending starts, then behaviours' Update; then <see cref="Tweens"/>; then
/// <see cref="Routines"/> (the routine pass).</item>
/// <item><see cref="LateUpdate"/>: behaviours' LateUpdate; then <see cref="EndOfFrame"/>: the destroys requested
/// during the frame are carried out.</item>
/// <item><see cref="Draw"/>: the frame is drawn (nothing headless unless a system draws).</item>
/// </list>
/// </remarks>
public enum FrameStage
{
    Input,
    BetweenFrames,
    FixedUpdate,
    Physics,
    PhysicsContacts,
    Update,
    Tweens,
    Routines,
    LateUpdate,
    EndOfFrame,
    Draw,
}
