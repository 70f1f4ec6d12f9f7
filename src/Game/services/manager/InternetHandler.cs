namespace Quillorant.Game;

/// <summary>The probe that finds out, once at the start, whether the game is online.</summary>
public sealed class InternetHandler : Component
{
    public required string ProbeAddress;
    public float timeOut = 10; // seconds of game time

    private float timer;
    private bool failed; // the time ran out

    public static InternetHandler? Instance { get => field.OrAbsent(); set; }

    public IEnumerator<Wait> CheckInternetConnection(Action<bool> action)
    {
        using var request = Http.Get(ProbeAddress);
        while (!request.IsDone)
        {
            if (timer > timeOut)
            {
                failed = true;
                break;
            }

            timer += GameTime.Delta;
            yield return Wait.Frame;
        }

        action(!failed && request.Bytes is not null);
    }

    protected override void OnWake() => Instance = this;
}
