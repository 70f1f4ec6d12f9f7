namespace Quillorant.Game;

// The pushes that pieces of the track give a bike.
public abstract partial class BikeController
{
    private const int BoostPasses = 200;
    private const int BouncePasses = 100;
    private const float PassLength = 0.01f;

    public bool Isbooster;
    public float BoostSpeed = 1500;
    public float forceAdding = 200;

    public void SetBoosterForce()
    {
        if (!Isbooster)
            StartRoutine(Boost());
    }

    /// <summary>
    /// Throws the bike up and on for as long as its rear wheel is near the ground. The caller runs it.
    /// </summary>
    public IEnumerator<Wait> Addangularforce()
    {
        for (var pass = 0; pass < BouncePasses; pass++)
        {
            if (rayHit_back is not null)
                body.AddForce(Object.Up.XY() * 12000 + BikeDirection * 2000);
            yield return Wait.Seconds(PassLength);
        }
    }

    /// <summary>Replaces the drive force for a time.</summary>
    public void AddExtraForce(int totalforce, float delay)
    {
        movingforce = totalforce;
        After(delay, ResetForce);
    }

    public void ResetForce() => movingforce = NormalForce;

    public void removeForce() => forceAdding = 0;

    private IEnumerator<Wait> Boost()
    {
        for (var pass = 0; pass < BoostPasses; pass++)
        {
            if (rayHit_back is not null)
            {
                body.AddForce(BikeDirection * BoostSpeed);
                Isbooster = true;
            }

            yield return Wait.Seconds(PassLength);
        }

        Isbooster = false;
    }
}
