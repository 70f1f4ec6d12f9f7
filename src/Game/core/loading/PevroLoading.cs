/*
 * Waking starts two fades and a repeating text step, which then run on their own beside the turn
 * made in each frame.
 */
namespace Quillorant.Game;

/// <summary>Animates the splash screen. Its own object is the wheel that spins.</summary>
public sealed class PevroLoading : Component
{
    private const string FirstText = "Loading.";
    private const int LongestText = 10;

    public required SceneObject pevrologo;
    public required SceneObject plystore;
    public required Label loadingTxt;

    protected override void OnWake()
    {
        loadingTxt.Text = FirstText;
        Tween.FadeTo(plystore, 0, time: 1.5f);
        Tween.FadeFrom(pevrologo, 0, time: 2, delay: 2);
        Every(0.5f, loadingprogress, after: 1);
    }

    protected override void OnFrame() => Object.Rotate(new(0, 0, -3));

    /// <summary>
    /// FirstText has 8 characters, so the text grows to 9, then 10, and then starts over.
    /// </summary>
    private void loadingprogress() =>
        loadingTxt.Text = loadingTxt.Text.Length < LongestText ? loadingTxt.Text + "." : FirstText;
}
