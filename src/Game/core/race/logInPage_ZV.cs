namespace Quillorant.Game;

/// <summary>The pop-up that stands before the race worlds.</summary>
public sealed class logInPage_ZV : MenuPage
{
    public override void Open()
    {
        Log.Write(" open mgg ");
        base.Open();
    }
}
