namespace Quillorant.Game;

/// <summary>A page, and what leaves it.</summary>
public sealed record BackStep(SceneObject Page, Action Leave)
{
    /// <summary>Leaves the first page that is open, and tells whether there was one.</summary>
    public static bool TakeFirst(IEnumerable<BackStep> steps)
    {
        var step = steps.FirstOrDefault(step => step.Page.Active);
        step?.Leave();
        return step is not null;
    }
}

/// <summary>The menu's entry on the back-key stack. With nothing to close, the exit rule follows.</summary>
public sealed class MenuBackKey : Component
{
    public required AllMenuController_Quillorant shell;

    /// <summary>
    /// Pop-ups that the shell's back action does not know, topmost first. They close before anything else.
    /// </summary>
    public List<BackStep> overlays = [];

    public void GoBack()
    {
        if (BackStep.TakeFirst(overlays) || shell.CheckBack())
            return;

        if (shell.mg_welcomePop.Active)
            shell.mg_welcomePop.Active = false;
        else
            DravnikLibHandler_Dravnik.Instance?.FollowExitRule();
    }

    protected override void OnWake() => StackManager.Push(new() { fun = GoBack });
}
