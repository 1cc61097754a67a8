public sealed partial class HouseAds
{
    const string IconAdName = "HouseIconAd";
    // A finite animation plays this long, then the icon rests.
    const float IconAnimationSeconds = 3f;

    /// <summary>
    /// State of one shown icon. As a class, it can be changed in place by AdvanceIcons without
    /// being written back to the list.
    /// </summary>
    sealed class IconAd
    {
        public required GameObject icon;
        public required GameObject host;
        public HouseIconAnimation animation;
        public bool infinite;
        public float elapsed;
        /// <summary>
        /// Set once a finite animation has put the icon back in its neutral pose, so later frames
        /// can skip it.
        /// </summary>
        public bool resting;
    }

    readonly List<IconAd> icons = new();

    public int IconAdCount
    {
        get
        {
            // Icons can die without DestroyIconAd, for instance along with their host, so dead
            // entries are dropped before counting.
            icons.RemoveAll(static i => !i.icon.IsAlive());
            return icons.Count;
        }
    }

    /// <summary>Draws an icon ad that fills the host object; one icon per host.</summary>
    public void ShowIconAd(GameObject host, HouseIconAnimation animation, bool isAnimationInfinite, int placement)
    {
        if (!enabled || !host.IsAlive()) return;
        DestroyIconAd(host);
        // an icon has no room to say what unlocks a mode: it shows only what can be played now
        var promo = NextOpenPromo();
        var icon = RectTransform.CreateObject(IconAdName, host.transform);
        HouseAdUi.Fill(icon);
        // A host with a fixed, positive height gives that height; a stretched one falls back to
        // 160, where the title word asks for 25.6.
        float h = HostHeight(host, 160f);
        var face = HouseAdUi.MakeButton("Face", icon.transform, "", promo.background, promo.accent, () => onPromoClicked.Invoke(promo.title));
        HouseAdUi.Fill(face.gameObject);
        face.GetComponent<Image>()!.sprite = HouseAdArt.RoundLarge;
        var line = HouseAdUi.Panel("Line", face.transform, promo.accent, blocksClicks: false).gameObject;
        HouseAdUi.Area(line, 0.15f, 0.8f, 0.85f, 0.84f);
        // Only the first word of the title is drawn: "SNIPER MODE" becomes "SNIPER".
        var word = HouseAdUi.Label("Title", face.transform, promo.title.Split(' ')[0], HouseAdArt.Font(h * 0.16f), promo.accent, TextAnchor.MiddleCenter, bold: true);
        HouseAdUi.Area(word.gameObject, 0.05f, 0.25f, 0.95f, 0.75f);
        var tag = HouseAdUi.Label("AdTag", face.transform, "AD", HouseAdArt.Font(h * 0.11f), HouseAdArt.Paper, TextAnchor.MiddleCenter, bold: true);
        HouseAdUi.Area(tag.gameObject, 0f, 0.04f, 1f, 0.22f);
        icons.Add(new IconAd { icon = icon, host = host, animation = animation, infinite = isAnimationInfinite });
    }

    /// <summary>Removes the icon ad of this host, if it shows one.</summary>
    public void DestroyIconAd(GameObject host)
    {
        // Walks backwards so that RemoveAt does not make the loop skip an entry.
        for (int i = icons.Count - 1; i >= 0; i--)
        {
            if (icons[i].host != host) continue;
            Remove(icons[i].icon);
            icons.RemoveAt(i);
        }
    }

    void DestroyAllIcons()
    {
        foreach (var i in icons) Remove(i.icon);
        icons.Clear();
    }

    void AdvanceIcons(float dt)
    {
        for (int i = icons.Count - 1; i >= 0; i--)
        {
            var ad = icons[i];
            if (!ad.icon.IsAlive()) { icons.RemoveAt(i); continue; }
            if (ad.animation == HouseIconAnimation.none) continue;
            ad.elapsed += dt;
            bool moving = ad.infinite || ad.elapsed < IconAnimationSeconds;
            // The first frame past the limit still gets through, because resting is false until
            // the next line. That frame applies a wave of 0, which restores the neutral pose;
            // after it the icon is left alone.
            if (!moving && ad.resting) continue;
            ad.resting = !moving;
            // One and a half swings per second: the wave first peaks at 1 after a sixth of a
            // second. A shake then stands at 8 degrees and a pulse at scale 1.08.
            float wave = moving ? MathF.Sin(ad.elapsed * MathF.Tau * 1.5f) : 0f;
            var t = ad.icon.transform;
            if (ad.animation == HouseIconAnimation.shake)
                t.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wave * 8f * MathF.PI / 180f);
            else
                t.localScale = Vector3.One * (1f + 0.08f * wave);
        }
    }
}
