namespace Quillorant.Game;

/// <summary>The form that asks for an author's name and a track length, and opens the editor.</summary>
public sealed class CreateNewLevel_ZV : UserLevelPage
{
    public const string PromptShownKey = "Onceshow";

    /// <summary>The track lengths, which <see cref="Menu.lvldistance"/> counts from 1.</summary>
    public static readonly int[] Lengths = [250, 500, 1000];

    public required CreatedLevels_ZV createdLvlsScripRef;

    /// <summary>The prompt that announces the tutorial.</summary>
    public SceneObject Seethetutobj = null!;

    /// <summary>One for each length. The chosen one is not interactable.</summary>
    public Button[] distanceBtns = [];

    public required TextField inputVal;
    public Button createLvlBtn = null!;
    public string playerNametext = "";

    protected override float DropTime => 1.5f;

    public void Back()
    {
        Gototut();
        Close();
        createdLvlsScripRef.Open();
    }

    public void checkToactivateCreateBtn() => createLvlBtn.Interactable = inputVal.Text != "";

    public void SelectedDistance(int val)
    {
        Log.Write("selected distance" + val);
        var number = Array.IndexOf(Lengths, val) + 1;
        Mark(number);
        if (number > 0)
            Menu.lvldistance = number;
    }

    public void OpenEditor()
    {
        Log.Write(" inputVal" + inputVal.Text);
        playerNametext = inputVal.Text;
        Preferences.SetString(PlayerPrefManager.Last_UserName, playerNametext);
        Seethetutobj.Active = Preferences.GetString(PromptShownKey, "false") == "false";
        if (!Seethetutobj.Active)
        {
            loading.LoadTheLevel(SceneNames.Editor);
            return;
        }

        Preferences.SetString(PromptShownKey, "true");
        Tutorialhelp.IsDue = true;
    }

    /// <summary>Goes on from the prompt to the editor.</summary>
    public void Closeseethetut()
    {
        Seethetutobj.Active = false;
        OpenEditor();
    }

    /// <summary>Only closes the prompt.</summary>
    public void Gototut() => Seethetutobj.Active = false;

    protected override void OnFirstFrame() => (playerNametext, Seethetutobj.Active) = ("", false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Mark(Menu.lvldistance);
    }

    private void Mark(int number)
    {
        for (var i = 0; i < distanceBtns.Length; i++)
            distanceBtns[i].Interactable = i + 1 != number;
    }
}
