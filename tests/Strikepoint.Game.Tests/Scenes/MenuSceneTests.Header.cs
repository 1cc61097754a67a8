/*
 * Checks that the coin amount in the menu header fits its box and stays clear of the icon, from
 * zero up to the ten digits of int.MaxValue.
 */
using Strikepoint.Engine;

public sealed partial class MenuSceneTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2_000)]
    [InlineData(int.MaxValue)]
    public void A_balance_of_any_size_fits_its_chip_clear_of_the_icon(int coins)
    {
        // Both keys are written before the menu starts; an untouched profile shows 2000 coins
        // instead.
        Prefs.SetInt("StartCoins", 1);
        Prefs.SetInt("Coins", coins);
        game.StartMenu();

        var chip = game.Find("Coins");
        var amount = game.Get<Text>("Amount", chip);
        var icon = (RectTransform)game.Find("Icon", chip).transform;
        // This box is in screen units, preferredWidth in the text's own. Multiplying by box.width
        // / rect.width converts: 60 units in a 100-unit box drawn 150 wide take 90.
        var box = amount.rectTransform!.GetScreenRect();
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), amount.text);
        Assert.True(amount.preferredWidth <= amount.rectTransform.rect.width + 0.5f, $"{amount.text} at size {amount.fontSize}");
        // Right-aligned: the text starts where its box ends minus its width, and that is right of the icon.
        float textLeft = box.xMax - amount.preferredWidth * box.width / amount.rectTransform.rect.width;
        Assert.True(textLeft >= icon.GetScreenRect().xMax, $"text from {textLeft}, icon to {icon.GetScreenRect().xMax}");
        Assert.True(amount.fontSize >= 14);
    }
}
