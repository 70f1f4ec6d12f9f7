namespace Quillorant.Game;

/// <summary>
/// The bike's two flames: one that follows the throttle, and one at the back wheel that flares now and then.
/// </summary>
public sealed class RozorParticleSystemHandler : Component
{
    public const float MovingSpeed = 0.25f;
    public const float StationarySpeed = 0.1f;

    public required Emitter mpart_headFlame;
    public required Emitter mpart_backWheel;

    public void FlameWhileMoving() => EaseFlameTo(MovingSpeed);

    public void FlameWhileStationary() => EaseFlameTo(StationarySpeed);

    /// <param name="delay">Ignored.</param>
    public void StartFlameTrail(float delay) => StartRoutine(FlareNowAndThen());

    protected override void OnFirstFrame() => StartFlameTrail(0);

    private void EaseFlameTo(float speed) =>
        mpart_headFlame.SimulationSpeed = Maths.Lerp(mpart_headFlame.SimulationSpeed, speed, GameTime.Delta);

    private IEnumerator<Wait> FlareNowAndThen()
    {
        while (true)
        {
            mpart_backWheel.Play();
            yield return Wait.Seconds(Dice.Cosmetic.Range(2, 6));
            mpart_backWheel.Stop();
            yield return Wait.Seconds(Dice.Cosmetic.Range(10, 30));
        }
    }
}
