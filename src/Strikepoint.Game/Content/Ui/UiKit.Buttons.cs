public static partial class UiKit
{
    /// <summary>The face colour and the caption colour of a button look.</summary>
    public static (Color face, Color ink) Colours(ButtonLook look) => look switch
    {
        ButtonLook.Primary => (UiTheme.Accent, UiTheme.AccentText),
        ButtonLook.Danger => (UiTheme.Danger, Color.White),
        ButtonLook.Success => (UiTheme.Hex(0x5E7A3A), UiTheme.Text),
        ButtonLook.Ghost => (UiTheme.Hex(0x26313B, 0.85f), UiTheme.TextSoft),
        _ => (UiTheme.Hex(0x33404C), UiTheme.Text),
    };

    /// <summary>
    /// A button with a caption (and an icon at its left when given, in the caption's colour unless
    /// <paramref name="iconColor"/> says otherwise), in one of the looks; it brightens under the
    /// pointer and darkens while pressed. Place it afterwards.
    /// </summary>
    public static Button Button(string name, Transform parent, string caption, ButtonLook look, Sprite? icon = null, int fontSize = 30, Action? onClick = null, Color? iconColor = null)
    {
        var (face, ink) = Colours(look);
        var go = Node(name, parent);
        var image = go.AddComponent<Image>();
        image.sprite = UiSprites.Button;
        image.color = face;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = UiTheme.ButtonTints;
        float left = 0f;
        if (icon is not null)
        {
            var glyph = Icon("Icon", go.transform, icon, iconColor ?? ink, fontSize * 1.3f);
            Place(glyph, LeftMid, new Vector2(22f, 0f), new Vector2(fontSize * 1.3f));
            left = fontSize * 1.3f + 22f;
        }
        var label = Label("Caption", go.transform, caption, new UiTextStyle(fontSize, true, ink));
        var rt = (RectTransform)label.transform;
        rt.offsetMin = new Vector2(left + 8f, 4f);
        rt.offsetMax = new Vector2(-8f, -4f);
        label.wrap = false;
        if (onClick is not null) button.onClick.AddListener(onClick);
        // a screen's primary button has the keyboard and pad focus when the screen opens
        if (look == ButtonLook.Primary) button.focusPriority = 1;
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(string name, Transform parent, Sprite icon, ButtonLook look, float iconShare = 0.56f, Action? onClick = null)
    {
        var (face, ink) = Colours(look);
        var go = Node(name, parent);
        var image = go.AddComponent<Image>();
        image.sprite = UiSprites.Button;
        image.color = face;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = UiTheme.ButtonTints;
        var glyph = Picture("Icon", go.transform, icon, ink);
        glyph.preserveAspect = true;
        Area(glyph, 0.5f - iconShare * 0.5f, 0.5f - iconShare * 0.5f, 0.5f + iconShare * 0.5f, 0.5f + iconShare * 0.5f);
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>The caption of a button made here.</summary>
    public static Text? Caption(Button button) => button.transform.Find("Caption")?.gameObject.GetComponent<Text>();

    /// <summary>Makes any object clickable with the house tints on <paramref name="target"/>.</summary>
    public static Button MakeClickable(GameObject go, Graphic target, ColorBlock? tints = null, Action? onClick = null)
    {
        var button = go.AddComponent<Button>();
        button.targetGraphic = target;
        button.colors = tints ?? UiTheme.ButtonTints;
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }
}
