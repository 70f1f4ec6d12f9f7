namespace Quillorant.Game;

/// <summary>Holds the effects that the end of a run and the coin pickups show.</summary>
public sealed class GameEffectsControler : Component
{
    private const int EndBurstCount = 3;

    /// <summary>How far to the left of the celebration each of the end bursts goes off.</summary>
    private static readonly float[] zpos = [3, 1.5f, 0];

    public required Template[] EndParticleEffects;
    public required SceneObject stareffparent;

    public static GameEffectsControler? instance { get => field.OrAbsent(); set; }

    /// <summary>The routine that sets off the end bursts, one after another.</summary>
    /// <param name="offsets">How far to the left of the position each burst goes off; the first three are used.</param>
    public static IEnumerator<Wait> EndBursts(Vector3 position, IReadOnlyList<float>? offsets = null)
    {
        offsets ??= zpos;
        for (var i = 0; i < EndBurstCount && i < offsets.Count && instance is { } effects; i++)
        {
            Scenes.Spawn(effects.EndParticleEffects[i], position - new Vector3(offsets[i], 0, 0));
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Plays the pickup sparkle from its start.</summary>
    public void Sparkle(Vector3 position)
    {
        stareffparent.Active = false;
        stareffparent.Position = position;
        stareffparent.Active = true;
    }

    protected override void OnWake() => instance = this;
}
