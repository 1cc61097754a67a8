public static partial class MenuScene
{
    /// <summary>The avatar picker: eight portraits, a large preview, the name field and the confirm button.</summary>
    static void BuildAvatar(MenuRig rig)
    {
        // Modal gets no close action here, so the dialog has no cross and no CancelButton: of the
        // controls built below, only the confirm button leads on, through picker.CreateName. The
        // panel comes back inactive and stays so while it is filled.
        var panel = Modal(rig, "AvatarPanel", new Vector2(1440f, 840f), "CHOOSE YOUR OPERATOR", out var card);
        panel.AddComponent<LayoutNow>();
        var picker = panel.AddComponent<AvatarSelection>();

        var frame = UiKit.Picture("PreviewRing", card, UiSprites.Disc, UiTheme.Accent);
        UiKit.Place(frame, UiKit.LeftMid, new Vector2(90f, 20f), new Vector2(380f, 380f));
        var preview = UiKit.Picture("Preview", frame.transform, AvatarPortraits.Get(1), Color.White);
        UiKit.Stretch(preview.gameObject, 10f);
        preview.preserveAspect = true;

        var buttons = new Button?[AvatarPortraits.Count];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Each click handler needs its own copy: a for loop has one shared i, so without this
            // every portrait would pass the final value, buttons.Length, to SelectAvatar.
            int index = i;
            var cell = UiKit.Node("Avatar " + i, card);
            // Four columns 180 apart, rows 200 apart: i = 5 is column 1 of row 1, so it lands at
            // (220, -50).
            UiKit.Place(cell, UiKit.Centre, new Vector2(40f + (i % 4) * 180f, 150f - (i / 4) * 200f), new Vector2(150f, 150f));
            var image = cell.AddComponent<Image>();
            image.sprite = AvatarPortraits.Get(i);
            image.preserveAspect = true;
            var code = UiKit.Label("Code", cell.transform, AvatarPortraits.Name(i).ToUpperInvariant(), UiTextStyle.Tag.Sized(20));
            UiKit.Place(code, UiKit.Bottom, new Vector2(0f, -34f), new Vector2(170f, 28f));
            buttons[i] = UiKit.MakeClickable(cell, image, UiTheme.CardTints, () => picker.SelectAvatar(index));
        }
        // Made after the cells so that it draws over them. At 172 against a cell's 150 it leaves
        // an 11-unit rim on each side.
        var hover = UiKit.Picture("AvatarHover", card, UiSprites.RingThin, UiTheme.Accent);
        UiKit.Place(hover, UiKit.Centre, Vector2.Zero, new Vector2(172f, 172f));

        var label = UiKit.Label("NameCaption", card, "CALL SIGN", UiTextStyle.Tag.Sized(24), TextAnchor.MiddleLeft);
        UiKit.Place(label, UiKit.Centre, new Vector2(310f, -210f), new Vector2(660f, 34f));
        var field = UiKit.InputField("NameField", card, "Type your call sign");
        UiKit.Place(field, UiKit.Centre, new Vector2(270f, -270f), new Vector2(580f, 80f));
        var dice = UiKit.IconButton("RandomName", card, UiIcons.Dice, ButtonLook.Secondary, 0.56f, () =>
        {
            SoundManager.instance.PlayButtonSound(false);
            field.text = picker.GenerateName(6);
        });
        UiKit.Place(dice, UiKit.Centre, new Vector2(610f, -270f), new Vector2(80f, 80f));
        var confirm = UiKit.Button("Confirm", card, "CONFIRM", ButtonLook.Primary, UiIcons.Check, 34, picker.CreateName);
        UiKit.Place(confirm, UiKit.BottomLeft, new Vector2(110f, 50f), new Vector2(340f, 96f));

        // The rig's menu name and portrait views are copied here, and rig.menu is dereferenced
        // below, so all three must be set before this method runs.
        picker.avatarNameMM = rig.avatarNameMM;
        picker.avatarViewMM = rig.avatarViewMM;
        picker.avatarView = preview;
        picker.avatatButtons = buttons;
        picker.avatarHover = hover.transform;
        picker.InputFieldName = field;
        rig.avatarPicker = panel;
        rig.menu.avatarSelection = picker;
    }
}
