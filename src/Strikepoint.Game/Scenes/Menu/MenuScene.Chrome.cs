public static partial class MenuScene
{
    /// <summary>A full screen under the header: a title at the top left, a darkened view behind.</summary>
    static GameObject Screen(MenuRig rig, string name, string title, string subtitle, out Text titleText, out Text subtitleText, float dim = 0.6f)
    {
        var root = UiKit.Node(name, rig.canvas, active: false);
        var shade = UiKit.Picture("Dim", root.transform, UiSprites.Solid, UiTheme.Night.WithAlpha(dim));
        shade.raycastTarget = true;
        // below the header, which stays bright over every screen
        shade.rectTransform!.offsetMax = new Vector2(0f, -HeaderHeight);
        titleText = UiKit.Label("Title", root.transform, title, UiTextStyle.Title, TextAnchor.MiddleLeft);
        UiKit.Place(titleText, UiKit.TopLeft, new Vector2(80f, -150f), new Vector2(1200f, 76f));
        subtitleText = UiKit.Label("Subtitle", root.transform, subtitle, UiTextStyle.Tag.Sized(26), TextAnchor.MiddleLeft);
        UiKit.Place(subtitleText, UiKit.TopLeft, new Vector2(84f, -222f), new Vector2(1200f, 40f));
        var rule = UiKit.Picture("Accent", root.transform, UiSprites.Solid, UiTheme.Accent);
        UiKit.Place(rule, UiKit.TopLeft, new Vector2(84f, -270f), new Vector2(120f, 5f));
        return root;
    }

    /// <summary>The back button at the bottom left of a screen.</summary>
    static Button BackButton(Transform parent, Action onClick)
    {
        var back = UiKit.Button("Back", parent, "BACK", ButtonLook.Ghost, UiIcons.Back, 30, onClick);
        UiKit.Place(back, UiKit.BottomLeft, new Vector2(70f, 56f), new Vector2(260f, 92f));
        back.gameObject.AddComponent<CancelButton>();
        return back;
    }

    /// <summary>The go-on button at the bottom right of a screen.</summary>
    static Button ContinueButton(Transform parent, string caption, Action onClick)
    {
        var next = UiKit.Button("Continue", parent, caption, ButtonLook.Primary, UiIcons.Play, 34, onClick);
        UiKit.Place(next, UiKit.BottomRight, new Vector2(-70f, 56f), new Vector2(400f, 100f));
        return next;
    }

    /// <summary>A dialog over everything: the view dimmed, a card in the middle with a title (and a close cross).</summary>
    static GameObject Modal(MenuRig rig, string name, Vector2 size, string title, out Transform card, Action? close = null, Transform? parent = null)
    {
        var root = UiKit.Node(name, parent ?? rig.canvas, active: false);
        var shade = UiKit.Picture("Dim", root.transform, UiSprites.Solid, Color.Black.WithAlpha(0.66f));
        shade.raycastTarget = true;
        var plate = UiKit.Panel("Card", root.transform, UiTheme.Panel, UiSprites.Card);
        UiKit.Place(plate, UiKit.Centre, Vector2.Zero, size);
        card = plate.transform;
        var heading = UiKit.Label("Title", card, title, UiTextStyle.Heading.Sized(46));
        UiKit.Place(heading, UiKit.Top, new Vector2(0f, -44f), new Vector2(size.X - 200f, 64f));
        var rule = UiKit.Picture("Accent", card, UiSprites.Solid, UiTheme.Accent);
        UiKit.Place(rule, UiKit.Top, new Vector2(0f, -112f), new Vector2(96f, 4f));
        if (close is not null)
        {
            var x = UiKit.IconButton("Close", card, UiIcons.Close, ButtonLook.Ghost, 0.46f, close);
            UiKit.Place(x, UiKit.TopRight, new Vector2(-26f, -26f), new Vector2(76f, 76f));
            x.gameObject.AddComponent<CancelButton>();
        }
        return root;
    }

    /// <summary>A row of a settings-like list: a caption on the left, the control's area on the right (returned).</summary>
    static Transform Row(Transform parent, string caption, Sprite icon, float fromTop, float width)
    {
        var row = UiKit.Node(caption, parent);
        UiKit.Place(row, UiKit.Top, new Vector2(0f, -fromTop), new Vector2(width, 84f));
        var plate = UiKit.Panel("Plate", row.transform, UiTheme.PanelRaised.WithAlpha(0.7f), UiSprites.Plate, 0f, blocksClicks: false);
        _ = plate;
        var glyph = UiKit.Icon("Icon", row.transform, icon, UiTheme.Khaki, 40f);
        UiKit.Place(glyph, UiKit.LeftMid, new Vector2(28f, 0f), new Vector2(40f, 40f));
        var label = UiKit.Label("Caption", row.transform, caption, UiTextStyle.Label, TextAnchor.MiddleLeft);
        UiKit.Place(label, UiKit.LeftMid, new Vector2(88f, 0f), new Vector2(360f, 60f));
        var slot = UiKit.Node("Control", row.transform);
        UiKit.Place(slot, UiKit.RightMid, new Vector2(-24f, 0f), new Vector2(width - 480f, 64f));
        return slot.transform;
    }
}
