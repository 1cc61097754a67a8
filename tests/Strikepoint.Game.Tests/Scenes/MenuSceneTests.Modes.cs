/*
 * Follows the player from the main menu through the mode panel and the mission panel, up to the
 * armory or the loading screen. OpenModes is the shared first step, and the choices made on the
 * way are read back from the EnumHolder and GameManager singletons. Unlocks are set before
 * OpenModes, because it starts the menu that shows them. A separate theory checks the objective
 * table without opening the menu.
 */
using Strikepoint.Engine;

public sealed partial class MenuSceneTests
{
    /// <summary>
    /// Starts the menu itself, so profile values a test depends on must be written before this
    /// call. Find also returns hidden objects, so getting the panel back does not prove that it is
    /// shown.
    /// </summary>
    GameObject OpenModes()
    {
        game.StartMenu();
        game.Click("PlayButton").CloseHouseAd();
        return game.Find("ModeSelectionPanel");
    }

    /// <summary>
    /// The world counts only for the campaign: Campaign with Desert gives "Card Campaign-Desert",
    /// while Zombie gives "Card Zombie" whatever world is passed.
    /// </summary>
    static string CardName(ModeType mode, EnvironmentType world) =>
        "Card " + (mode == ModeType.Campaign ? "Campaign-" + world : mode.ToString());

    [Fact]
    public void The_mode_panel_has_a_campaign_card_per_world_and_one_card_per_special_mode()
    {
        var panel = OpenModes();
        var cards = panel.GetComponentsInChildren<EnumsHelper>(includeInactive: true);

        // Both sides are sorted, so the order of the cards is free, but a missing or doubled world
        // fails. The special modes below are compared in the order they are found.
        Assert.Equal(EnvironmentCatalog.All.OrderBy(w => w),
            cards.Where(c => c.modeType == ModeType.Campaign).Select(c => c.environmentType).OrderBy(w => w));
        Assert.Equal([ModeType.Commando, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie],
            cards.Where(c => c.modeType != ModeType.Campaign).Select(c => c.modeType));
        var modes = panel.GetComponent<ModeSelectionNormal>()!;
        Assert.Equal(cards.Length, modes.ModesBtns.Length);
        Assert.Equal(cards.Length, modes.ModesHover.Length);
    }

    [Fact]
    public void On_a_fresh_profile_only_the_campaign_can_be_chosen_and_a_locked_card_says_what_opens_it()
    {
        var panel = OpenModes();
        foreach (var card in panel.GetComponentsInChildren<EnumsHelper>())
        {
            bool open = card.modeType == ModeType.Campaign;
            Assert.Equal(open, card.GetComponent<Button>()!.interactable);
            Assert.Equal(!open, game.Find("Locked", card.gameObject).activeSelf);
        }

        // CardName drops the world for Commando, so Moscow has no effect here. The rig clicks only
        // objects with a Button, so "Locked" has its own and can react while the card's button is
        // not interactable.
        game.Click("Locked", game.Find(CardName(ModeType.Commando, EnvironmentType.Moscow)));

        Assert.Equal(ModeType.Campaign, EnumHolder.Instance.modeType);
        Assert.False(game.Get<Button>("Continue", panel).interactable);
        Assert.True(game.Shown("AlertPopUp"));
        Assert.Contains("WIN ANY MISSION", game.Get<Text>("Text", game.Find("AlertPopUp")).text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Each_open_chapter_opens_its_card(int chapters)
    {
        GameManager.Instance.SetChapterUnlock(chapters);
        var panel = OpenModes();
        // The numeric value of a special mode serves as its chapter number: with 2 chapters open,
        // cards with values up to 2 can be pressed and higher ones cannot. Campaign cards are open
        // without that test.
        foreach (var card in panel.GetComponentsInChildren<EnumsHelper>())
            Assert.Equal(card.modeType == ModeType.Campaign || (int)card.modeType <= chapters, card.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void A_chosen_card_sets_mode_and_world_and_continue_leads_to_its_ten_missions()
    {
        var panel = OpenModes();
        game.Click(CardName(ModeType.Campaign, EnvironmentType.Desert));

        Assert.Equal((ModeType.Campaign, EnvironmentType.Desert), (EnumHolder.Instance.modeType, EnumHolder.Instance.environmentType));
        Assert.True(game.Find("Hover", game.Find(CardName(ModeType.Campaign, EnvironmentType.Desert))).activeSelf);
        game.Click("Continue", panel);

        Assert.False(panel.activeSelf);
        var levels = game.Find("LevelSelectionPanel");
        Assert.True(levels.activeSelf);
        Assert.Equal(ScreenType.LevelSelection, EnumHolder.Instance.screenType);
        Assert.Equal("OPERATION AREA: DESERT", game.Get<Text>("Subtitle", levels).text);
        var selection = levels.GetComponent<LevelSelection>()!;
        // The extra slot is index 0, which belongs to no mission; missions count from 1, so the
        // first objective is read at index 1 below.
        Assert.Equal(LevelObjectives.LevelCount + 1, selection.LevelButtons.Length);
        game.rt.Advance(2f);
        Assert.Equal(LevelObjectives.For(ModeType.Campaign)[1], game.Get<Text>("ObjectiveText", levels).text);
    }

    [Theory]
    [InlineData(ModeType.Campaign)]
    [InlineData(ModeType.Commando)]
    [InlineData(ModeType.Sniper_Mode)]
    [InlineData(ModeType.Shotgun_Mayhem)]
    [InlineData(ModeType.Zombie)]
    public void Every_mode_has_an_objective_line_for_each_of_its_ten_missions(ModeType mode)
    {
        var lines = LevelObjectives.For(mode);
        Assert.Equal(LevelObjectives.LevelCount + 1, lines.Length);
        Assert.All(lines.Skip(1), line => Assert.False(string.IsNullOrWhiteSpace(line)));
        // Distinct makes a line copied from one mission to another fail, which the blank check
        // above would let through.
        Assert.Equal(LevelObjectives.LevelCount, lines.Skip(1).Distinct().Count());
    }

    [Fact]
    public void Only_open_missions_can_be_tapped_and_a_tapped_one_opens_the_armory()
    {
        GameManager.Instance.SetLevelNumberUnlockForCurrentChapter(3);
        var panel = OpenModes();
        game.Click(CardName(ModeType.Campaign, EnvironmentType.City)).Click("Continue", panel);
        var levels = game.Find("LevelSelectionPanel");
        // Before any tap the current mission is already 3, the last one opened.
        Assert.Equal(3, GameManager.Instance.currentLevelNumber);

        // The locked mission's button is still shown, or Click would throw; the tap must simply
        // leave the selection at 3.
        game.Click("Level 5", levels);
        Assert.Equal(3, GameManager.Instance.currentLevelNumber);
        game.Click("Level 2", levels);
        Assert.Equal(2, GameManager.Instance.currentLevelNumber);
        game.Click("Continue", levels).CloseHouseAd();

        Assert.True(game.Shown("WeaponSelectionPanel"));
        Assert.Equal(ScreenType.GunSelection, EnumHolder.Instance.screenType);
    }

    [Theory]
    [InlineData(ModeType.Sniper_Mode, WeaponType.Sniper)]
    [InlineData(ModeType.Shotgun_Mayhem, WeaponType.ShotGun)]
    public void The_restricted_modes_skip_the_armory_and_deploy_with_their_weapon(ModeType mode, WeaponType weapon)
    {
        // On a fresh profile the special cards are locked and Continue stays disabled, so the
        // chapters have to be opened first.
        GameManager.Instance.SetChapterUnlock(4);
        var panel = OpenModes();
        // The world looked up here does not change the card's name, but First throws if the mode
        // is missing from ModeCards.Special.
        game.Click(CardName(mode, ModeCards.Special.First(c => c.mode == mode).world)).Click("Continue", panel);
        var levels = game.Find("LevelSelectionPanel");
        game.Click("Level 1", levels).Click("Continue", levels).CloseHouseAd();

        Assert.False(game.Shown("WeaponSelectionPanel"));
        Assert.True(game.Shown("LoadingScreen"));
        Assert.Equal(weapon, EnumHolder.Instance.weaponType);
        game.rt.Advance(3f);
        Assert.Equal(MenuScene.GamePlaySceneName, game.Scene);
    }
}
