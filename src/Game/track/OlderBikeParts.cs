namespace Quillorant.Game;

/// <summary>How track pieces know the parts of the older bike.</summary>
public static class OlderBikeParts
{
    public const string FrontWheel = "front wheel";
    public const string RearWheel = "rear wheel";
    public const string BackWheel = "back wheel";
    public const string Frame = "motorcycle mm";
    public const string FrontWheelTag = "Frontwheel";
    public const string RearWheelTag = "Rearwheel";
    public const string PlayerTag = "Player";
    public const int Layer = 8;
}
