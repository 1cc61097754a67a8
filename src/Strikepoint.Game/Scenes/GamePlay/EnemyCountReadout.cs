using System.Globalization;

/// <summary>Kills against the level's enemy count on the HUD; hidden until the mission's count is known.</summary>
public sealed class EnemyCountReadout : Behaviour
{
    public Text? label;
    public GameObject? plate;
    /// <summary>The enemies of this level; 0 hides the readout.</summary>
    public int target;
    public string caption = "ENEMIES";

    int shownKills = int.MinValue, shownTarget = int.MinValue;

    protected override void Update()
    {
        if (plate.IsAlive() && plate.activeSelf != target > 0) plate.SetActive(target > 0);
        int kills = Math.Min(GameManager.Instance.enemiesDied, target);
        if (kills == shownKills && target == shownTarget) return;
        shownKills = kills;
        shownTarget = target;
        if (label.IsAlive()) label.text = Line(kills);
    }

    // every line the level can show, made with the first: a kill builds no string
    string[] lines = [];
    string linesCaption = "";

    string Line(int kills)
    {
        if (kills < 0 || kills > 4096) return Build(kills);
        if (lines.Length != Math.Min(target, 4096) + 1 || !string.Equals(linesCaption, caption, StringComparison.Ordinal))
        {
            lines = new string[Math.Min(target, 4096) + 1];
            linesCaption = caption;
            for (int k = 0; k < lines.Length; k++) lines[k] = Build(k);
        }
        return kills < lines.Length ? lines[kills] : Build(kills);
    }

    string Build(int kills) => caption + "  " + kills.ToString(CultureInfo.InvariantCulture) + " / " + target.ToString(CultureInfo.InvariantCulture);
}
