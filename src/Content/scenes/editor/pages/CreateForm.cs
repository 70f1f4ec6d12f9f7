/*
 * Builds the hidden form on which a player names a new track and picks its length, and hands its
 * parts to the form's script. The form is reached from the page of created levels, which gets the
 * root as cretePop2. The script is added before the choices and the Create button because these
 * call back into it.
 */
namespace Quillorant.Content;

/// <summary>The form for a new level, and the prompt that announces the tutorial.</summary>
internal static class CreateForm
{
    private static readonly Vector2 ChoiceSize = new(256, 190);
    private static readonly string[] Captions = ["Short", "Medium", "Long"];

    public static CreateNewLevel_ZV AddTo(SceneObject owner, CreatedLevels_ZV created)
    {
        var root = created.cretePop2 = owner.Group("CreateForm", active: false);
        var title = root.Header("New level");
        var panel = root.Panel("Form", new(0, 16), new(900, 420));
        panel.Label("Your name", new(-290, 150), new(220, 40), Theme.Heading, Align.Left);
        panel.Label("Track length", new(-200, 66), new(400, 40), Theme.Heading, Align.Left);
        var name = panel.TextField("Name", "Type your name", new(120, 150), new(560, 66));

        var form = root.Add(new CreateNewLevel_ZV { createdLvlsScripRef = created, inputVal = name });
        // The index picks the caption, the picture and the place in a row of three, so Lengths may
        // not have more entries than Captions. The lambda reads form only when pressed, long after
        // it is assigned.
        form.distanceBtns = [.. CreateNewLevel_ZV.Lengths.Select(
            (length, i) => Choice(panel, i, length, () => form.SelectedDistance(length)))];
        form.createLvlBtn = root.Button("Create", new(0, -272), form.OpenEditor, Theme.Primary, new(360, 88), "pencil")
            .AsMain();
        // The name starts out empty, so the button starts disabled, and each change of the text
        // lets the script decide again.
        form.createLvlBtn.Interactable = false;
        name.Changed += form.checkToactivateCreateBtn;
        (form.objectsType1, form.objectsType2) = ([title], [panel]);
        form.objectsType3 = [root.BackButton(form.Back).Object, form.createLvlBtn.Object];
        form.Seethetutobj = Prompt(root, form);
        return form;
    }

    private static Button Choice(SceneObject panel, int index, int length, Action choose)
    {
        var button = panel.PictureButton(
            $"{length}", Faces.Card(ChoiceSize), new(MenuWidgets.InRow(index, 3, 274), -74), choose);
        var card = button.Object;
        var mark = card.Picture("Chosen", Faces.Rounded(ChoiceSize, 14, Theme.Steel.WithAlpha(0.6f), Theme.Gold, 4))
            .Object;
        // Half the card less 12 on both axes, (116, 83), puts the tick in the upper right corner.
        mark.Picture("Tick", Faces.RoundButton(40, Theme.Reward), ChoiceSize / 2 - new Vector2(12))
            .Object.Icon("check", new(0, 2), 22);
        // A longer choice shows more pieces on a wider picture: 110, 172 and 234 pixels, the last
        // still inside the card's 256.
        card.Picture("Track", LevelArt.OfLength(index + 1, new(110 + 62 * index, 100)), new(0, 30));
        card.Label(Captions[index], new(-48, -58), new(124, 36), Theme.Heading.Sized(28), Align.Left);
        card.Readout("Length", new(64, -58), new(92, 36), Theme.Number, Align.Right, $"{length}");
        return button.MarkedBy(mark);
    }

    private static SceneObject Prompt(SceneObject page, CreateNewLevel_ZV form)
    {
        var popup = page.Popup("Tutorial prompt", "First time here?", new(820, 440), Theme.Secondary);
        var (panel, size) = (popup.Panel, new Vector2(340, 80));
        // At 0.7 the picture of 484 by 310 takes about 339 by 217, which leaves the right half to
        // the text.
        panel.Picture("Picture", LevelArt.Building, new(-205, 40), LevelArt.Building.Size * 0.7f);
        panel.Label("A short tutorial shows you how to place a piece, turn it and test your track.", new(185, 40),
            new(370, 200), Theme.Body.Sized(28), Align.Left);
        panel.Button("Cancel", new(-190, -146), form.Gototut, Theme.Plain, size);
        panel.Button("Let's go", new(190, -146), form.Closeseethetut, Theme.Primary, size, "play").AsMain();
        return popup.Root;
    }
}
