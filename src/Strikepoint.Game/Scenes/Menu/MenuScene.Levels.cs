public static partial class MenuScene
{
    /// <summary>
    /// Tiles repeat every 202 units. Five of them span 984, from -892 to 92 around the centre at
    /// -400, which leaves 108 before the objective card's left edge at 200.
    /// </summary>
    const float TileSize = 176f, TileGap = 26f;

    /// <summary>The level panel: ten mission tiles, the objective of the chosen one and the continue button.</summary>
    static void BuildLevels(MenuRig rig)
    {
        var menu = rig.menu;
        var panel = Screen(rig, "LevelSelectionPanel", "CAMPAIGN", "OPERATION AREA", out var title, out var subtitle);
        var p = panel.transform;
        panel.AddComponent<LayoutNow>();
        var info = panel.AddComponent<LevelPanelInfo>();
        var levels = panel.AddComponent<LevelSelection>();
        info.levelSelection = levels;
        info.titleText = title;
        info.subtitleText = subtitle;

        // One slot more than there are levels, so the index is the level number. Slot 0 stays
        // null, and code that walks the array has to start at 1 or test for null.
        var buttons = new GameObject?[LevelObjectives.LevelCount + 1];
        for (int k = 1; k <= LevelObjectives.LevelCount; k++)
        {
            // Five tiles to a row, counted from zero: level 7 gives column 1 and row 1, so its
            // centre is at x = -400 - 202 = -602 and y = 70 - 202 = -132.
            int col = (k - 1) % 5, row = (k - 1) / 5;
            buttons[k] = Tile(p, k, new Vector2(-400f + (col - 2) * (TileSize + TileGap), 70f - row * (TileSize + TileGap)), levels);
            // The hint reads the tile's Button, which exists because Tile has already made the
            // tile clickable.
            var hint = buttons[k]!.AddComponent<LockedLevelHint>();
            hint.level = k;
            hint.button = buttons[k]!.GetComponent<Button>();
            hint.notify = rig.Alert;
        }
        // One outline serves all the tiles. It is 22 larger than a tile, so it shows 11 units on
        // each side, and LevelSelection receives it below as its hover image.
        var hover = UiKit.Picture("LevelHover", p, UiSprites.Outline, UiTheme.Accent);
        UiKit.Place(hover, UiKit.Centre, Vector2.Zero, new Vector2(TileSize + 22f, TileSize + 22f));

        var card = UiKit.Panel("ObjectiveCard", p, UiTheme.Panel, UiSprites.Card);
        UiKit.Place(card, UiKit.Centre, new Vector2(520f, -30f), new Vector2(640f, 560f));
        var tag = UiKit.Label("Tag", card.transform, "MISSION OBJECTIVE", UiTextStyle.Tag.Sized(24), TextAnchor.MiddleLeft);
        UiKit.Place(tag, UiKit.TopLeft, new Vector2(44f, -40f), new Vector2(560f, 34f));
        var mission = UiKit.Label("Mission", card.transform, "MISSION 1", UiTextStyle.Heading.Sized(54), TextAnchor.MiddleLeft);
        UiKit.Place(mission, UiKit.TopLeft, new Vector2(44f, -84f), new Vector2(560f, 70f));
        info.missionText = mission;
        var icon = UiKit.Icon("Icon", card.transform, UiIcons.Crosshair, UiTheme.Accent.WithAlpha(0.8f), 64f);
        UiKit.Place(icon, UiKit.TopRight, new Vector2(-44f, -50f), new Vector2(64f, 64f));
        UiKit.Rule("Rule", card.transform, 174f, UiTheme.Line, 44f);
        var objective = UiKit.Label("ObjectiveText", card.transform, "", UiTextStyle.Body.Sized(34), TextAnchor.UpperLeft);
        UiKit.Place(objective, UiKit.TopLeft, new Vector2(44f, -206f), new Vector2(552f, 200f));
        var typing = objective.gameObject.AddComponent<AutoTyping>();
        typing.typeTextOn = StartTypingOn.None;
        typing.typingDelay = 0.018f;
        var rules = UiKit.Label("Rules", card.transform, "", UiTextStyle.Caption, TextAnchor.UpperLeft);
        UiKit.Place(rules, UiKit.BottomLeft, new Vector2(44f, 40f), new Vector2(552f, 90f));
        info.rulesText = rules;

        BackButton(p, menu.GenericBackBtn);
        var next = ContinueButton(p, "CONTINUE", menu.NextFromLevelSelection);

        // This has to follow the creation of the continue button, since each tile hands the focus
        // to it on submit. The pattern passes over the empty slot 0.
        foreach (var tile in buttons)
            if (tile?.GetComponent<Button>() is { } b)
            {
                b.focusPriority = 1;
                b.focusOnSubmit = next;
            }
        // The array goes over with its empty slot 0, so LevelSelection must index it by level
        // number, as PlaceComponents does when it walks the same array from 1.
        levels.LevelButtons = buttons;
        levels.UnlockedImage = UiSprites.TileOpen;
        levels.lockedImage = UiSprites.TileLocked;
        levels.hoverImage = hover;
        levels.hoverOffset = Vector3.Zero;
        levels.continueBtn = next;
        levels.objectiveMessage = LevelObjectives.For(ModeType.Campaign);
        levels.objectiveText = objective;
        // PlaceComponents looks the panel up through this field and numbers no buttons if it is
        // still null.
        menu.levelSelectionPanel = panel;
    }

    /// <summary>One mission tile: its number (child 0), the open-level mark (child 1) and a caption.</summary>
    static GameObject Tile(Transform panel, int level, Vector2 at, LevelSelection levels)
    {
        var tile = UiKit.Node("Level " + level, panel);
        UiKit.Place(tile, UiKit.Centre, at, new Vector2(TileSize, TileSize));
        var face = tile.AddComponent<Image>();
        // Every tile starts with the locked face; LevelSelection is given both faces and can swap
        // them.
        face.sprite = UiSprites.TileLocked;
        // The invariant culture keeps the digits the same whatever the player's locale.
        var number = UiKit.Label("Number", tile.transform, level.ToString(System.Globalization.CultureInfo.InvariantCulture), UiTextStyle.Display.Sized(76));
        UiKit.Place(number, UiKit.Centre, new Vector2(0f, 4f), new Vector2(TileSize, 90f));
        var open = UiKit.Icon("Ready", tile.transform, UiIcons.Crosshair, UiTheme.Accent, 30f);
        UiKit.Place(open, UiKit.Bottom, new Vector2(0f, 16f), new Vector2(30f, 30f));
        // Added last, so the number and the mark keep child indices 0 and 1; further children
        // belong after this one.
        var caption = UiKit.Label("Caption", tile.transform, "MISSION", UiTextStyle.Tag.Sized(18), TextAnchor.MiddleCenter);
        UiKit.Place(caption, UiKit.Top, new Vector2(0f, -12f), new Vector2(TileSize, 26f));
        // The level is a parameter, so each handler keeps its own number. The loop variable of the
        // caller would be shared by all the handlers and end one past the last level.
        UiKit.MakeClickable(tile, face, UiTheme.CardTints, () => levels.SelectLevel(level));
        return tile;
    }
}
