namespace Quillorant.Engine;

/// <summary>
/// A choice among texts. It shows the chosen one, and unfolds a list whose rows call <see cref="Choose"/>.
/// </summary>
public sealed class DropDown(IReadOnlyList<string> options, Label caption, SceneObject list) : Component
{
    /// <summary>Raised when the player has chosen.</summary>
    public event Action? Changed;

    public string Caption => caption.Text;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Count - 1);
            caption.Text = options[field];
        }
    }

    public void Unfold() => list.Active = !list.Active;

    public void Choose(int option)
    {
        (Value, list.Active) = (option, false);
        Changed?.Invoke();
    }
}
