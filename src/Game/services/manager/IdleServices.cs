namespace Quillorant.Game;

/// <summary>Tells whoever listens that an object is moving.</summary>
public sealed class TovakCustomEvent : Component
{
    public delegate void CustomEvent(SceneObject mover);

    public static event CustomEvent? onSomeBodyMoving;

    public static void tellIamMoving(SceneObject mover) => onSomeBodyMoving?.Invoke(mover);
}

/// <summary>Holds the settings of push messages, which this game does not use.</summary>
public sealed class OneSignalHandler_Dravnik : Component
{
    public string OneSignalID = "";
    public bool requiresUserPrivacyConsent;
}
