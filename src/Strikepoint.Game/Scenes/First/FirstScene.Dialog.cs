public static partial class FirstScene
{
    /// <summary>The logo screen with the privacy card over it; the whole of it is the dialog that the consent hides.</summary>
    static GameObject BuildDialog(Transform canvas, ConsentScript consent)
    {
        // Created inactive, so nothing shows until this object is switched on. Everything below
        // hangs from it, directly or through the card, so that one switch shows or hides the whole
        // screen.
        var dialog = UiKit.Node("PrivacyDialog", canvas, active: false);
        var backdrop = UiKit.Picture("LogoScreen", dialog.transform, UiSprites.Solid, UiTheme.Night);
        // Makes the backdrop take pointer hits, so a click that misses the buttons lands here and
        // not on something behind the dialog.
        backdrop.raycastTarget = true;
        backdrop.gameObject.AddComponent<Consent_LogoScreen>();
        UiKit.Picture("Vignette", dialog.transform, UiSprites.Vignette, Color.White);
        var logo = UiKit.Label("Logo", dialog.transform, "STRIKEPOINT", UiTextStyle.Title.In(UiTheme.Accent));
        UiKit.Place(logo, UiKit.Top, new Vector2(0f, -70f), new Vector2(900f, 90f));

        var card = UiKit.Panel("Card", dialog.transform, UiTheme.Panel, UiSprites.Card);
        UiKit.Place(card, UiKit.Centre, new Vector2(0f, -30f), new Vector2(1180f, 700f));
        // The card's contents are placed relative to the card, so moving it carries them along.
        // Offsets grow upwards: negative ones hang down from the top edge, positive ones rise from
        // the bottom.
        var t = card.transform;
        var shield = UiKit.Icon("Icon", t, UiIcons.Lock, UiTheme.Accent, 84f);
        UiKit.Place(shield, UiKit.Top, new Vector2(0f, -54f), new Vector2(84f, 84f));
        var title = UiKit.Label("Title", t, "YOUR PRIVACY", UiTextStyle.Heading.Sized(52));
        UiKit.Place(title, UiKit.Top, new Vector2(0f, -150f), new Vector2(1000f, 70f));
        var body = UiKit.Label("Body", t,
            "Strikepoint keeps your progress on this computer and sends nothing about you anywhere. "
            + "A few anonymous play statistics are written to a local file to help us balance the missions.\n\n"
            + "Please read our privacy policy and terms of use, then choose below.",
            UiTextStyle.Body.In(UiTheme.TextSoft), TextAnchor.UpperCenter);
        UiKit.Place(body, UiKit.Top, new Vector2(0f, -240f), new Vector2(1000f, 190f));

        // The click handlers bind to this consent instance, so it must exist already; Build adds
        // the component before calling here, while its object is still inactive.
        var privacy = UiKit.Button("PrivacyLink", t, "PRIVACY POLICY", ButtonLook.Ghost, UiIcons.Globe, 26, consent.openPrivacyPolicy);
        UiKit.Place(privacy, UiKit.Centre, new Vector2(-230f, -110f), new Vector2(400f, 64f));
        var terms = UiKit.Button("TermsLink", t, "TERMS OF USE", ButtonLook.Ghost, UiIcons.Info, 26, consent.openTermPolicy);
        UiKit.Place(terms, UiKit.Centre, new Vector2(230f, -110f), new Vector2(400f, 64f));

        // Centres at -230 and 230 with a width of 400 leave a gap of 60 between the two choices.
        var decline = UiKit.Button("Decline", t, "DECLINE", ButtonLook.Secondary, null, 32, consent.No);
        UiKit.Place(decline, UiKit.Bottom, new Vector2(-230f, 60f), new Vector2(400f, 88f));
        var accept = UiKit.Button("Accept", t, "ACCEPT", ButtonLook.Primary, UiIcons.Check, 32, consent.Yes);
        UiKit.Place(accept, UiKit.Bottom, new Vector2(230f, 60f), new Vector2(400f, 88f));
        // The sound manager is looked up on each click, not while the scene is being built.
        decline.onClick.AddListener(() => SoundManager.instance.PlayButtonSound(false));
        accept.onClick.AddListener(() => SoundManager.instance.PlayButtonSound(false));

        // Parented to the dialog, not the card, so its offset of 60 counts from the screen's
        // bottom edge.
        var note = UiKit.Label("Note", dialog.transform, "You can play either way. If you decline, we will ask again next time.", UiTextStyle.Caption);
        UiKit.Place(note, UiKit.Bottom, new Vector2(0f, 60f), new Vector2(1200f, 40f));
        return dialog;
    }
}
