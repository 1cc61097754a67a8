using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>The steps of one play-through from the consent dialog back to the menu, with checks on the way.</summary>
public static class PlayThroughSteps
{
    public sealed record Outcome(int CoinsBefore, int CoinsAfter, int Reward);

    /// <summary>From the consent dialog to a started campaign mission in <paramref name="world"/>; returns the coins before it.</summary>
    public static int OpenMission(PlayThroughDriver d, EnvironmentType world)
    {
        // Consent, then the intro clip, then the menu.
        d.Screenshot("consent");
        d.ClickButton("Accept");
        d.Tick(30);
        d.Screenshot("intro");
        if (!d.TickUntil(() => SceneManager.GetActiveScene().name == "MenuScene", 20f))
            throw new InvalidOperationException("the menu did not open after the intro");
        d.Tick(60);
        if (d.FindButton("Confirm") is { } confirm)
        {
            d.Screenshot("avatar");
            d.Click(confirm);
            d.Tick(30);
        }
        // A rewarded video from the header plays the house ad and pays its coins.
        int beforeVideo = GameManager.Instance.GetCoins();
        d.ClickButton("FreeCoinsButton");
        d.Tick(60);
        d.Screenshot("rewarded video", closeAds: false);
        if (!d.TickUntil(() => GameManager.Instance.GetCoins() == beforeVideo + 500, 15f))
            throw new InvalidOperationException($"the rewarded video did not pay: {beforeVideo} -> {GameManager.Instance.GetCoins()}");
        d.Tick(30);

        int coinsBefore = GameManager.Instance.GetCoins();
        d.Screenshot("menu");
        d.ClickButton("PlayButton");
        d.Tick(40);

        // The first campaign card (the city), then level 1, then the weapon shop.
        d.Screenshot("modes");
        var card = EngineObject.FindObjectsOfType<EnumsHelper>()
            .First(e => e.modeType == ModeType.Campaign && e.environmentType == world);
        d.DismissAds();
        d.Click(card.GetComponent<Button>() ?? card.GetComponentInChildren<Button>()!);
        d.Tick(20);
        d.ClickButton("CONTINUE");
        d.Tick(40);
        d.Screenshot("levels");
        d.ClickButton("Level 1");
        d.Tick(20);
        d.ClickButton("CONTINUE");
        d.Tick(40);
        d.Screenshot("shop");
        d.ClickButton("EquipButton");

        // Loading, then the mission: start it, turn to each enemy and shoot.
        d.Tick(20);
        d.Screenshot("loading");
        if (!d.TickUntil(() => SceneManager.GetActiveScene().name == "GamePlay", 20f))
            throw new InvalidOperationException("the mission did not load");
        d.ClickButton("START MISSION", 15f);
        d.Tick(30);
        return coinsBefore;
    }

    public static Outcome Play(PlayThroughDriver d, EnvironmentType world = EnvironmentType.City)
    {
        int coinsBefore = OpenMission(d, world);
        d.Screenshot("mission");
        Fight(d);
        d.Screenshot("fight");

        // Mission 1 ends in the bonus panel; it grants on opening and its claim leads on.
        int beforeBonus = GameManager.Instance.GetCoins();
        if (!d.WaitForButton("Claim", 15f))
            throw new InvalidOperationException("the bonus panel did not open after mission 1");
        d.Tick(30);
        int bonus = GameManager.Instance.GetCoins() - beforeBonus;
        d.Screenshot("bonus");
        d.ClickButton("Claim");

        // The complete panel counts the reward up; then home.
        if (!d.WaitForButton("Home", 30f) && !d.WaitForButton("HOME", 1f))
            throw new InvalidOperationException($"the complete panel did not offer Home; kills {GameManager.Instance.enemiesDied}/{GameManager.Instance.totalEnemies}; showing: {PlayThroughDriver.DescribeButtons()}");
        d.Tick(60);
        int reward = GamePlayHandler.Instance.totallVal + bonus;
        d.Screenshot("complete");
        d.ClickButton("Home");
        if (!d.TickUntil(() => SceneManager.GetActiveScene().name == "MenuScene", 20f))
            throw new InvalidOperationException("home did not lead back to the menu");
        d.Tick(90);
        d.Screenshot("back in the menu");
        d.Tick(10);
        return new Outcome(coinsBefore, GameManager.Instance.GetCoins(), reward);
    }

    /// <summary>Turns the view onto the nearest living enemy and fires until every enemy of the mission is down.</summary>
    static void Fight(PlayThroughDriver d)
    {
        var mouse = new Vector2(PlayThroughDriver.Width / 2f, PlayThroughDriver.Height / 2f);
        d.Move(mouse.X, mouse.Y);
        var centre = new Vector2(PlayThroughDriver.Width / 2f, PlayThroughDriver.Height / 2f);
        int limit = (int)(90f / PlayThroughDriver.Step);
        EnemyAI? target = null;
        for (int i = 0; i < limit; i++)
        {
            var gm = GameManager.Instance;
            if (gm.totalEnemies > 0 && gm.enemiesDied >= gm.totalEnemies) return;
            var cam = Camera.main;
            // Keep one target until it is down: the camera orbits the player, so the nearest enemy to it
            // can swap with every turn and the aim would swing between two of them for ever.
            if (target is null || target.health is not { isDead: false } || !target.gameObject.activeInHierarchy)
                target = cam is null ? null : EngineObject.FindObjectsOfType<EnemyAI>().Where(e => e.health is { isDead: false })
                    .MinBy(e => Vector3.Distance(e.transform.position, cam.transform.position));
            if (cam is null || target is null) { d.Tick(); continue; }
            var p = cam.WorldToScreenPoint(target.transform.position + new Vector3(0, 1.3f, 0));
            var error = new Vector2(p.X, p.Y) - centre;
            if (p.Z < 0)
            {
                // Behind the view: turn the shorter way round, level.
                var side = Vector3.Dot(cam.transform.right, target.transform.position - cam.transform.position);
                error = new Vector2(side >= 0 ? 400 : -400, 0);
            }
            if (error.Length() < 18f)
            {
                d.MouseDown();
                d.MouseUp();
                d.Tick(8);
                continue;
            }
            var stepBy = Vector2.Clamp(error * 0.35f, new Vector2(-30), new Vector2(30));
            mouse += stepBy;
            d.Move(mouse.X, mouse.Y);
        }
        throw new InvalidOperationException($"the enemies were not all down in time: {GameManager.Instance.enemiesDied}/{GameManager.Instance.totalEnemies}");
    }
}
