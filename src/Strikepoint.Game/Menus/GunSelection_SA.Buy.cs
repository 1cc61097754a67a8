public partial class GunSelection_SA
{
    /// <summary>The buy button: asks for confirmation.</summary>
    public void ShowSureBuyPanle()
    {
        SoundManager.instance.PlayPopUpSound(false);
        // Clears the result of an earlier purchase, which may still be showing for its delay,
        // before the question opens.
        SetActive(buyAlertPopUp, false);
        if (Current() is { } gun && buySuretyInfoTxt.IsAlive())
            buySuretyInfoTxt.text = "Are you sure to buy  '" + gun.weaponType.ToString().ToUpperInvariant() + "' for "
                + gun.gunPrice.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ?";
        SetActive(buySuretyPopUp, true);
    }

    /// <summary>The confirm button: buys the shown weapon if the coins suffice. It is owned, not yet equipped.</summary>
    public void BuyGun()
    {
        var gun = Current();
        if (gun is null)
        {
            Log.Warning("GunSelection_SA: nothing to buy, the shown weapon has no asset");
            return;
        }
        int price = gun.gunPrice;
        var gm = GameManager.Instance;
        bool success;
        // Coins equal to the price are enough: at a price of 500, a balance of 500 buys and 499
        // fails.
        if (gm.GetCoins() < price)
        {
            SoundManager.instance.PlayAlertSound(false);
            success = false;
        }
        else
        {
            SoundManager.instance.PlayPopUpSound(false);
            gun.SetBuyState();
            gm.DeductCoins(price);
            // Runs after SetBuyState because SelectWeapon reads isBought to hide the lock and buy
            // button and to show the equip button.
            SelectWeapon(currentGun);
            success = true;
        }
        SetActive(buySuretyPopUp, false);
        StartCoroutine(ShowBuyResult(success));
    }

    /// <summary>
    /// Shows the outcome for buyAlertPopUpDelay seconds of real time, so the pop-up still closes
    /// while the time scale is 0.
    /// </summary>
    IEnumerator ShowBuyResult(bool success)
    {
        if (buyAlertInfoTxt.IsAlive())
        {
            buyAlertInfoTxt.text = success ? buySuccessMessage : buyFailMessage;
            buyAlertInfoTxt.color = success ? buySuccessMessageColor : buyFailMessageColor;
        }
        // A refused purchase already played its alert in BuyGun, so only a success plays one here.
        if (success) SoundManager.instance.PlayAlertSound(false);
        SetActive(buyAlertPopUp, true);
        yield return new WaitForSecondsRealtime(buyAlertPopUpDelay);
        SetActive(buyAlertPopUp, false);
    }
}
