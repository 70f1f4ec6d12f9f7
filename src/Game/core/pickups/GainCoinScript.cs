/*
 * Pays for a star on the first touch that finds the trigger enabled, and removes the star.
 */
namespace Quillorant.Game;

/// <summary>A coin star, which pays as the rider passes through it.</summary>
public sealed class GainCoinScript : Component
{
    public const int Coins = 1000;

    protected override void OnTriggerBegin(Collider2D other)
    {
        var trigger = Object.Need<Collider2D>();
        if (other.Name is not ("HeadCollision" or "StarCollider") || !trigger.Enabled)
            return;

        GameEffectsControler.instance?.Sparkle(Object.Position + Vector3.UnitY);
        SoundManager.obj?.PlaySource2Clip(SoundSlots.Coin, 0);
        // Destroy lets the object last to the end of the frame, so this stops a second rider
        // collider from being paid.
        trigger.Enabled = false;
        Object.Destroy();
        InfoText.obj?.ShowText();
        StoreManager.AddCoins(Coins, toastEnable: true);
    }
}
