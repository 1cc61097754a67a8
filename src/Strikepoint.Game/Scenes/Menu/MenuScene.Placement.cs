/*
 * Adds to menu screens that are already built, so it has to run after the methods that make them.
 * PlaceComponents is the way in: it places the ads, calls the builders for the play hint, the
 * chapter dialog and the weapon effects, and ties notices and level numbers to existing objects.
 * In the dialog, pressing a chapter records its mode and world, and PLAY CHAPTER then closes the
 * dialog and the mode panel and opens the level panel. Existing nodes are found by object name
 * through Descendant, so renaming "PlayButton" or "Fit" where they are made silently drops what
 * hangs on them.
 */
using System.Globalization;

/// <summary>
/// Components the menu places on its screens: the icon ad on the main menu, the native ad beside
/// the settings, the first-visit hand pointing at PLAY, and the chapter progress dialog (a pager
/// of chapter cards with their completion bars) reached from the operation screen.
/// </summary>
public static partial class MenuScene
{
    /// <summary>The profile key of the PLAY hint, set once it has been shown to its end.</summary>
    public const string PlayHintKey = "HandHintPlay";

    /// <summary>
    /// The pager's measures: pages repeat every 560 units, and the 1300-wide window holds one page
    /// with 390 on either side, enough to show part of each neighbour.
    /// </summary>
    const float PageW = 520f, PageGap = 40f, ViewW = 1300f;

    /// <summary>
    /// The main menu, settings and mode panels are required, and a missing one ends in a null
    /// reference. The level panel and the alert are optional, and their steps are skipped without
    /// them.
    /// </summary>
    static void PlaceComponents(MenuRig rig)
    {
        var main = rig.menu.mainMenuPanel!;
        var icon = UiKit.Node("IconAd", main.transform);
        UiKit.Place(icon, UiKit.BottomRight, new Vector2(-40f, 90f), new Vector2(170f, 170f));
        SceneAds.Icon(icon, PlaceholderName.MainMenu);

        var native = UiKit.Node("NativeAd", rig.menu.settingPanel!.transform);
        UiKit.Place(native, UiKit.Centre, new Vector2(730f, 0f), new Vector2(420f, 236f));
        SceneAds.Native(native);

        PlacePlayHint(rig, main);
        BuildChapterProgress(rig);
        // Messages from the link component on the menu's object go to the same alert as the other
        // notices.
        rig.menu.gameObject.AddComponent<LinkFailureNotice>().onMessage.AddListener(rig.Alert);
        PlaceGunPreviewEffects(rig);

        // Each level button keeps the number it stands for.
        if (rig.menu.levelSelectionPanel?.GetComponent<LevelSelection>() is { } levels)
            for (int k = 1; k < levels.LevelButtons.Length; k++)
                if (levels.LevelButtons[k] is { } button) button.AddComponent<ButtonClickEventRunTime>().AddButtonCLickRuntime(k);

        // The alert pop-up animates in and out a little faster than its clips, so a notice never holds the player up.
        if (rig.alert.IsAlive())
        {
            var quick = rig.alert.gameObject.AddComponent<AutoAnimatorspeed>();
            quick.animSpeed = 1.4f;
        }
    }

    /// <summary>
    /// Kept in a static field so that the sphere is made once and used again by each weapon and
    /// each later build of the menu.
    /// </summary>
    static Mesh? flashMesh;

    /// <summary>Each weapon on the shop's turntable reloads and fires a flash from its muzzle, again and again while shown.</summary>
    static void PlaceGunPreviewEffects(MenuRig rig)
    {
        flashMesh ??= new MeshBuilder().AddSphere(Vector3.Zero, 1f, Color.White, 10, 6).ToMesh("muzzle flash");
        // One material serves all the flashes of this call, so changing it for one weapon changes
        // it for the others.
        var flashMaterial = new Material("Muzzle flash", new Color(1f, 0.78f, 0.35f)) { unlit = true };
        var root = rig.previewRoot;
        for (int i = 0; i < root.childCount; i++)
        {
            var preview = root.GetChild(i).gameObject;
            var holder = preview.GetComponent<GunInfo_RefHolder>();
            var fit = Descendant(preview.transform, "Fit");
            // A preview without weapon data or without a "Fit" node gets no effects, and the loop
            // goes on with the next.
            if (holder?.gunInfo is null || fit is null) continue;
            var mesh = WeaponMeshes.Mesh(holder.gunInfo.weaponType);
            // The flash sits under the fitted node and inherits its scale, so the sizes below are
            // divided by it to come out equal for all weapons. At a scale of 0.5 the flash is set
            // to 0.07 and shows as 0.035. The floor of 0.01 prevents a division by zero. Only X is
            // read, so the fit is taken to be uniform.
            float scale = Math.Max(0.01f, fit.localScale.X);
            var flash = MeshRenderer.Create("Muzzle", flashMesh, flashMaterial, fit);
            // The muzzle is taken to be the far +Z end of the mesh's bounds: the centre plus the
            // half depth, and a further 0.02 after scaling so that the flash stands clear of the
            // barrel. Weapon meshes therefore have to point along +Z.
            flash.transform.localPosition = mesh.boundsCenter + new Vector3(0f, 0f, mesh.boundsExtents.Z + 0.02f / scale);
            flash.transform.localScale = new Vector3(0.035f / scale);
            // The renderer starts off, so no flash shows before the effect has fired.
            flash.enabled = false;
            var source = preview.AddComponent<AudioSource>();
            // Half of the sound volume as it is when the menu is built: a setting of 0.8 gives
            // 0.4.
            source.volume = GameManager.Instance.GetSoundVolume() * 0.5f;
            var effect = preview.AddComponent<GunSelectionEffect>();
            effect.muzzle = flash.gameObject;
            effect.audioSource = source;
            // Only the sniper and the shotgun have a shot of their own here; every other weapon
            // type, a new one included, gets the rifle's.
            effect.fireClip = WeaponSoundSynth.Shot(holder.gunInfo.weaponType switch
            {
                WeaponType.Sniper => WeaponSound.Sniper,
                WeaponType.ShotGun => WeaponSound.Shotgun,
                _ => WeaponSound.Rifle,
            });
            effect.reloadClip = WeaponSoundSynth.Reload;
            effect.repeatDelay = 1.2f;
        }
    }

    /// <summary>On the first visits, an arrow next to PLAY after a moment; gone for good once shown to its end.</summary>
    static void PlacePlayHint(MenuRig rig, GameObject main)
    {
        var play = Descendant(main.transform, "PlayButton");
        if (play is null) return;
        // A child of the play button, so it moves and hides with it. It is made inactive because
        // HandSwapManager still has to be set up.
        var holder = UiKit.Node("PlayHint", play, active: false);
        // The offset equals the width, so the holder's left edge meets the button's right edge,
        // and the arrow points back at the button.
        UiKit.Place(holder, UiKit.RightMid, new Vector2(300f, 0f), new Vector2(300f, 100f));
        var hand = UiKit.Node("Hand", holder.transform);
        UiKit.Stretch(hand);
        var plate = UiKit.Panel("Plate", hand.transform, UiTheme.Accent, UiSprites.Plate, 0f, blocksClicks: false);
        _ = plate;
        var arrow = UiKit.Icon("Arrow", hand.transform, UiIcons.Left, UiTheme.Night, 56f);
        UiKit.Place(arrow, UiKit.LeftMid, new Vector2(16f, 0f), new Vector2(56f, 56f));
        var text = UiKit.Label("Text", hand.transform, "START HERE", UiTextStyle.Label.Sized(30).In(UiTheme.Night), TextAnchor.MiddleLeft);
        UiKit.Place(text, UiKit.LeftMid, new Vector2(86f, 0f), new Vector2(200f, 60f));
        var hint = holder.AddComponent<HandSwapManager>();
        hint.playerPrefId = PlayHintKey;
        hint.swipHand = hand;
        hint.startDelay = 1.5f;
        hint.timeToDisplay = 5f;
        // Switched on last, so that HandSwapManager first wakes with its key, hand and times in
        // place. On an active object it would wake inside AddComponent, before they were set.
        holder.SetActive(true);
    }

    /// <summary>
    /// The chapter dialog: one card per special operation in a pager, each with its lock and its
    /// completion bar; choosing an open chapter and PLAY CHAPTER goes on to its levels.
    /// </summary>
    static void BuildChapterProgress(MenuRig rig)
    {
        var menu = rig.menu;
        var modesPanel = menu.missionSelectionPanel!;
        // Declared apart from its creation because the close handler passed to Modal captures the
        // variable that Modal's result is stored in.
        GameObject? dialog = null;
        dialog = Modal(rig, "ChapterProgressPanel", new Vector2(1460f, 820f), "CHAPTER PROGRESS", out var card, () => dialog!.SetActive(false));
        // The button belongs to the mode panel and is seen only with it, while the dialog is a
        // separate object that this handler turns on.
        var open = UiKit.Button("ChaptersButton", modesPanel.transform, "CHAPTERS", ButtonLook.Secondary, UiIcons.Flag, 28, () =>
        {
            SoundManager.instance.PlayPopUpSound(false);
            dialog.SetActive(true);
        });
        UiKit.Place(open, UiKit.TopRight, new Vector2(-70f, -160f), new Vector2(300f, 84f));

        // A solid stage behind the cards, so the screen underneath does not show through them.
        var stage = UiKit.Panel("Stage", card, UiTheme.Night, UiSprites.Plate, 0f, blocksClicks: false);
        UiKit.Place(stage, UiKit.Top, new Vector2(0f, -140f), new Vector2(ViewW + 40f, 530f));
        var view = UiKit.Node("Viewport", card);
        UiKit.Place(view, UiKit.Top, new Vector2(0f, -150f), new Vector2(ViewW, 470f));
        // Cuts off the pages outside the window; the row of pages is much wider than the view.
        view.AddComponent<RectMask2D>();
        // A clear image gives the window a surface for the pointer, so a drag can also begin in
        // the gaps between cards.
        var hit = view.AddComponent<Image>();
        hit.color = Color.Clear;
        int pages = ModeCards.Special.Length;
        // Empty space before the first page and after the last, (1300 - 520) / 2 = 390, without
        // which the end pages could not be scrolled to the middle.
        float side = (ViewW - PageW) / 2f;
        var content = UiKit.Node("Pages", view.transform);
        // Two margins, the pages and the gaps between them: five pages would give 780 + 2600 + 160
        // = 3540. With the row at its start, the first page's centre lies at 390 + 260 = 650, the
        // middle of the window.
        var contentRect = UiKit.Place(content, UiKit.LeftMid, Vector2.Zero, new Vector2(side * 2f + pages * PageW + (pages - 1) * PageGap, 470f));
        contentRect.pivot = new Vector2(0f, 0.5f);

        var fancy = dialog.AddComponent<ModeSelectionFancy>();
        fancy.speedOfFillBarChange = 0.5f;
        var buttons = new Button?[pages];
        // The bars and percentages are indexed by chapter number from 1, with slot 0 left null,
        // while buttons, locks and lock texts are indexed from 0. ModeSelectionFancy gets both
        // kinds, so keep the offset when adding a page part.
        var fills = new Image?[pages + 1];
        var percents = new Text?[pages + 1];
        var locks = new Image?[pages];
        var lockTexts = new Text?[pages];
        for (int i = 0; i < pages; i++)
        {
            // Declared inside the loop, so each page's handler keeps its own chapter.
            var data = ModeCards.Special[i];
            var page = UiKit.Node("Chapter " + (i + 1).ToString(CultureInfo.InvariantCulture), content.transform);
            // Pivot in the middle, so the pager grows and shrinks each card about its centre.
            UiKit.Place(page, UiKit.LeftMid, new Vector2(side + i * (PageW + PageGap) + PageW / 2f, 0f), new Vector2(PageW, 440f)).pivot = UiKit.Centre;
            var art = UiKit.Picture("Art", page.transform, CardArt.Mode(data.mode, data.world), Color.White);
            UiKit.Stretch(art.gameObject);
            var button = UiKit.MakeClickable(page, art, onClick: () =>
            {
                // The mode goes through ModeSelectionFancy by number. The world is stored
                // separately, so both calls are needed for the level panel to match the card.
                fancy.SelectMode((int)data.mode);
                EnumHolder.Instance.environmentType = data.world;
            });
            // Each page starts out locked: button off, progress hidden, lock and hint visible.
            // ModeSelectionFancy receives all of these parts and can open the chapter.
            button.interactable = false;
            buttons[i] = button;
            var name = UiKit.Label("Name", page.transform, data.title, UiTextStyle.Heading.Sized(40));
            UiKit.Place(name, UiKit.Top, new Vector2(0f, -26f), new Vector2(PageW - 40f, 56f));
            var chapter = UiKit.Label("Chapter", page.transform, "CHAPTER " + (i + 1).ToString(CultureInfo.InvariantCulture), UiTextStyle.Tag.Sized(24));
            UiKit.Place(chapter, UiKit.Top, new Vector2(0f, -84f), new Vector2(PageW - 40f, 32f));

            var progress = UiKit.Node("Progress", page.transform, active: false);
            UiKit.Place(progress, UiKit.Bottom, new Vector2(0f, 30f), new Vector2(PageW - 60f, 70f));
            fills[i + 1] = UiKit.Bar("Completion", progress.transform, UiTheme.Accent);
            // As on the loading screen, the frame to be placed is the parent of the returned fill.
            UiKit.Place(fills[i + 1]!.transform.parent!.gameObject, UiKit.Bottom, Vector2.Zero, new Vector2(PageW - 60f, 22f));
            percents[i + 1] = UiKit.Label("Percent", progress.transform, "0 %", UiTextStyle.Label.Sized(28), TextAnchor.MiddleRight);
            UiKit.Place(percents[i + 1]!, UiKit.Top, Vector2.Zero, new Vector2(PageW - 60f, 40f));

            // The veil lets presses through, so it is the disabled button, not this panel, that
            // keeps a locked chapter from being chosen.
            locks[i] = UiKit.Panel("Lock", page.transform, Color.Black.WithAlpha(0.6f), UiSprites.Plate, 0f, blocksClicks: false);
            UiKit.Icon("Padlock", locks[i]!.transform, UiIcons.Lock, UiTheme.Khaki, 90f);
            lockTexts[i] = UiKit.Label("LockText", page.transform, ModeCards.UnlockHint(data.mode).ToUpperInvariant(), UiTextStyle.Label.Sized(26));
            UiKit.Place(lockTexts[i]!, UiKit.Bottom, new Vector2(0f, 40f), new Vector2(PageW - 40f, 40f));
        }

        var bar = UiKit.Node("PagerBar", card);
        UiKit.Place(bar, UiKit.Top, new Vector2(0f, -640f), new Vector2(700f, 14f));
        bar.AddComponent<Image>().color = UiTheme.PanelRaised;
        var handle = UiKit.Node("Handle", bar.transform);
        UiKit.Stretch(handle);
        handle.AddComponent<Image>().color = UiTheme.Accent;
        var scrollbar = bar.AddComponent<Scrollbar>();
        scrollbar.handleRect = (RectTransform)handle.transform;
        // The handle covers the same share of the bar as the window does of the row: with five
        // pages, 1300 / 3540, or about 0.37.
        scrollbar.size = ViewW / contentRect.sizeDelta.X;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = contentRect;
        scroll.viewport = (RectTransform)view.transform;
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.horizontalScrollbar = scrollbar;
        // The pager sits on the row itself and is given the bar's object, not its Scrollbar, so
        // that component has to stay on the same object.
        var pager = content.AddComponent<Swipe_LevelType>();
        pager.scrollbar = bar;

        var hover = UiKit.Picture("Chosen", content.transform, UiSprites.Plate, UiTheme.Accent.WithAlpha(0.25f));
        hover.raycastTarget = false;
        // Parked 2000 units to the left, where the window's mask hides it until a chapter is
        // chosen. It is slightly larger than a page so that it shows around the edges.
        UiKit.Place(hover, UiKit.LeftMid, new Vector2(-2000f, 0f), new Vector2(PageW + 16f, 456f));
        // Not a page: it lives beside the pager, under the same parent as the cards' row.
        hover.transform.SetParent(view.transform, true);

        // Selects nothing itself: the chapter comes from the page pressed before. Dialog and mode
        // panel are both closed, as either would otherwise stay open with the level panel.
        var play = UiKit.Button("Continue", card, "PLAY CHAPTER", ButtonLook.Primary, UiIcons.Play, 32, () =>
        {
            dialog.SetActive(false);
            modesPanel.SetActive(false);
            menu.ShowLevelSelectionPanel();
        });
        UiKit.Place(play, UiKit.Bottom, new Vector2(0f, 40f), new Vector2(420f, 96f));

        // Handed over only after the loop has filled the arrays, in the index order explained
        // where they are created.
        fancy.Modes = buttons;
        fancy.CompletionFillBar = fills;
        fancy.CompletionText = percents;
        fancy.LockedImgs = locks;
        fancy.Lockedtext = lockTexts;
        fancy.continueBtn = play;
        fancy.hoverBtn = hover;
    }

    /// <summary>
    /// Searches by exact name, depth first: a child's whole subtree is gone through before its next
    /// sibling, and the first match wins. The starting node itself is not tested, inactive nodes
    /// are included, and null means that nothing matched.
    /// </summary>
    static Transform? Descendant(Transform t, string name)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.name == name) return child;
            if (Descendant(child, name) is { } found) return found;
        }
        return null;
    }
}
