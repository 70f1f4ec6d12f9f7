namespace Quillorant.Game;

// A crash throws the rider off and fails the run. In a race it only puts the bike back.
public sealed partial class RBike
{
    /// <summary>The start of a race, and then the last save point that the bike has passed.</summary>
    public Vector3 SafePointPos_MultiPlayer;

    protected override string HipsName => Ragdoll.Hips;

    /// <summary>Both halves of a crash, in the order that keeps the bike's momentum.</summary>
    public void Crash()
    {
        ConvertAnimToPhyChar();
        ConvertBodyTo3D();
    }

    public void ConvertAnimToPhyChar()
    {
        if (Menu_Quillorant.IsMultiPlayer)
        {
            if (!isRegenerating)
                After(RespawnDelay, Regenerate);
            isRegenerating = true;
            return;
        }

        // By a second contact the flat body is at rest, and its velocity would stop rider and bike in mid-air.
        if (holded != Riding)
            return;

        RemoveJoints();
        fullset = Object.Parent;
        bike3d_col.SetParent(null);
        Object.SetParent(bike3d_col);
        PhChar.SetParent(null);
        holded = Crashed;

        var wreck = bike3d_col.Need<Body3D>();
        wreck.IsKinematic = false; // or it would not keep a velocity
        wreck.Velocity = new(2 * body.Velocity.X, body.Velocity.Y, 0);
    }

    public void ConvertBodyTo3D()
    {
        if (Menu_Quillorant.IsMultiPlayer)
            return;

        Menu_Quillorant.goingtoFail = true;
        SmoothFollowCs.mee?.Islongview2 = false;
        HandOverToSolidBody();
        if (InEditor)
        {
            After(EditorFailDelay, NotifyLevelFail);
        }
        else if (!Levelfail.levelIsFailed)
        {
            Levelfail.levelIsFailed = true;
            Log.Write("notify lfail to GameCOntroller");
            After(FailDelay, NotifyLevelFail);
            PlayCrashSound();
        }
    }

    /// <summary>A crash from rest, in which only the blast moves rider and bike.</summary>
    public void Exploid()
    {
        Log.Error("Explod---");
        if (Object.Tag == BikeLayers.OpponentTag)
            return;

        ConvertBodyTo3D();
        ConvertAnimToPhyChar();
        if (Menu_Quillorant.IsMultiPlayer)
            return;

        bike3d_col.Need<Body3D>().AddForce(new(500, 2000, 0));
        Bone(Ragdoll.Trunk).AddForce(new(-500, 6000, 0));
    }

    public void Regenerate() => Respawn(SafePointPos_MultiPlayer);

    public override void ClearBikeSet()
    {
        base.ClearBikeSet();
        UICamera?.Object.Destroy();
    }
}
