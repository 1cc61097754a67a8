/*
 * Builds the menu's briefing panel and leaves it inactive, with its parts handed to a
 * BriefingStats component that gets the text label, three counters and an alert hook.
 * BuildBriefing lays out a card that slides in from the right, calls Counter once for each number,
 * and takes the counting sound from CounterTicks, which synthesises it once and keeps it in a
 * static field. The two buttons hide the panel through rig.menu before showing the main menu or
 * the mission selection. The rig's canvas and menu must therefore exist before BuildBriefing runs.
 */
using Shape = Strikepoint.Engine.Envelope;
using Wave = Strikepoint.Engine.Waveform;

public static partial class MenuScene
{
    /// <summary>
    /// The objective panel of the menu, used as the field briefing: it slides in, types the
    /// briefing, counts the player's numbers up and calls in an alert.
    /// </summary>
    static void BuildBriefing(MenuRig rig)
    {
        var menu = rig.menu;
        var panel = UiKit.Node("BriefingPanel", rig.canvas, active: false);
        var stats = panel.AddComponent<BriefingStats>();
        var dim = UiKit.Picture("Dim", panel.transform, UiSprites.Solid, UiTheme.Night.WithAlpha(0.35f));
        dim.raycastTarget = true;
        // The dim takes clicks so that nothing under it reacts, but it stops below the header,
        // whose buttons stay bright and within reach.
        dim.rectTransform!.offsetMax = new Vector2(0f, -HeaderHeight);
        var card = UiKit.Panel("Card", panel.transform, UiTheme.Panel, UiSprites.Card);
        UiKit.Place(card, UiKit.RightMid, new Vector2(-80f, -40f), new Vector2(860f, 820f));
        var slide = card.gameObject.AddComponent<UI_SlideIn>();
        slide.slideType = SlideType.FromRight;
        slide.transitionSpeed = 12f;
        slide.ignoreTimescale = true;
        var c = card.transform;

        var tag = UiKit.Label("Tag", c, "FIELD BRIEFING  ·  CLASSIFIED", UiTextStyle.Tag.Sized(24), TextAnchor.MiddleLeft);
        UiKit.Place(tag, UiKit.TopLeft, new Vector2(52f, -44f), new Vector2(700f, 34f));
        var title = UiKit.Label("Title", c, "OPERATION STRIKEPOINT", UiTextStyle.Heading.Sized(50), TextAnchor.MiddleLeft);
        UiKit.Place(title, UiKit.TopLeft, new Vector2(50f, -86f), new Vector2(760f, 66f));
        UiKit.Rule("Rule", c, 168f, UiTheme.Accent, 52f);
        // Starts empty: BriefingStats gets this label as briefingText, and the AutoTyping on the
        // same object is set to start when it is enabled, so opening the panel is what sets the
        // typing off.
        var text = UiKit.Label("BriefingText", c, "", UiTextStyle.Body.Sized(30), TextAnchor.UpperLeft);
        UiKit.Place(text, UiKit.TopLeft, new Vector2(52f, -196f), new Vector2(756f, 250f));
        var typing = text.gameObject.AddComponent<AutoTyping>();
        typing.typeTextOn = StartTypingOn.OnEnable;
        typing.typingDelay = 0.015f;
        typing.startDelay = 0.3f;

        // Inside this method the local name hides the static clip field ticks; the clip itself is
        // reached through CounterTicks.
        var ticks = new GameObject("CounterSound", c) { tag = "Sound" };
        var tickSource = ticks.AddComponent<AudioSource>();
        tickSource.clip = CounterTicks();
        tickSource.loop = true;
        tickSource.volume = 0.5f;
        stats.briefingText = text;
        // Only the coin counter gets the tick source. One looping sound serves the whole row; the
        // other two pass null and bring none of their own.
        stats.coinsCounter = Counter(c, "COINS", UiIcons.Coin, 0, tickSource);
        stats.missionsCounter = Counter(c, "MISSIONS OPEN", UiIcons.Crosshair, 1, null);
        stats.chaptersCounter = Counter(c, "CHAPTERS OPEN", UiIcons.Flag, 2, null);
        stats.onIntel.AddListener(() => rig.Alert("NEW INTEL RECEIVED  ·  STAND BY FOR ORDERS"));

        // Both buttons hide this panel first and then open the next view, so the two are not left
        // showing together.
        var close = UiKit.Button("Close", c, "CLOSE", ButtonLook.Secondary, UiIcons.Close, 30, () =>
        {
            menu.HideObjectivePanel();
            menu.ShowMainMenuPanle();
        });
        UiKit.Place(close, UiKit.BottomLeft, new Vector2(52f, 48f), new Vector2(300f, 92f));
        close.gameObject.AddComponent<CancelButton>();
        var deploy = UiKit.Button("Deploy", c, "DEPLOY NOW", ButtonLook.Primary, UiIcons.Play, 30, () =>
        {
            menu.HideObjectivePanel();
            menu.ShowMissionSelectionPanel();
        });
        UiKit.Place(deploy, UiKit.BottomRight, new Vector2(-52f, 48f), new Vector2(400f, 92f));
        menu.objevtivePanel = panel;
    }

    /// <summary>
    /// Builds one plate with icon, number and caption, and puts the counting component on the
    /// number's own label. The slot picks the column: slot 2 starts at 52 + 2 * 258 = 568 and ends
    /// at 808, leaving the same 52 margin on the right of the 860-wide card. A fourth slot would
    /// not fit.
    /// </summary>
    static CounnterEffect Counter(Transform card, string caption, Sprite icon, int slot, AudioSource? sound)
    {
        var box = UiKit.Panel(caption, card, UiTheme.PanelRaised, UiSprites.Plate, 0f, blocksClicks: false);
        UiKit.Place(box, UiKit.TopLeft, new Vector2(52f + slot * 258f, -474f), new Vector2(240f, 170f));
        // A white tint leaves the coin sprite in its own colours; the other icons are tinted with
        // the accent.
        var glyph = UiKit.Icon("Icon", box.transform, icon, slot == 0 ? Color.White : UiTheme.Accent, 44f);
        UiKit.Place(glyph, UiKit.TopLeft, new Vector2(20f, -18f), new Vector2(44f, 44f));
        var number = UiKit.Label("Number", box.transform, "0", UiTextStyle.Title.Sized(56), TextAnchor.MiddleLeft);
        UiKit.Place(number, UiKit.TopLeft, new Vector2(20f, -70f), new Vector2(210f, 64f));
        number.wrap = false;
        var label = UiKit.Label("Caption", box.transform, caption, UiTextStyle.Tag.Sized(20), TextAnchor.MiddleLeft);
        UiKit.Place(label, UiKit.BottomLeft, new Vector2(20f, 14f), new Vector2(210f, 30f));
        var counter = number.gameObject.AddComponent<CounnterEffect>();
        counter.duration = 1.2f;
        counter.ScoreCounttext = number;
        counter.counterSound = sound;
        return counter;
    }

    /// <summary>
    /// Filled by the first call of CounterTicks and kept for the life of the process, so building
    /// the menu again reuses the clip.
    /// </summary>
    static AudioClip? ticks;

    /// <summary>A loop of soft ticks for counting numbers.</summary>
    static AudioClip CounterTicks()
    {
        if (ticks is not null) return ticks;
        var tick = Synth.Tone("tick", 1800f, 0.02f, Wave.Sine, new Shape(0.001f, 0.012f, 0f, 0.006f), 0.25f);
        // Each entry is a clip, its start and its gain: eight copies of the same tick begin at 0,
        // 0.06, 0.12 and so on up to 0.42, all at gain 1.
        var parts = new (AudioClip, float, float)[8];
        for (int i = 0; i < parts.Length; i++) parts[i] = (tick, i * 0.06f, 1f);
        return ticks = Synth.Mix("counter ticks", parts);
    }
}
