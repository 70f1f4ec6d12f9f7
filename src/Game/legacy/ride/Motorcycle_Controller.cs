namespace Quillorant.Game;

/// <summary>The older bike, made of jointed 3D bodies.</summary>
public sealed class Motorcycle_Controller : Component
{
    public static bool crash;
    public static bool isControllable = true;
    public static int score;
}
