/// <summary>The star-rating prompt: lights the chosen stars, opens the store page for a good rating, and is not offered again.</summary>
public class RateUsHelper : Behaviour
{
    public Button[] startButtons = [];
    public Sprite? rateUsGoldStarts;
    public Text? infoText;

    public void RateUs(int starts)
    {
        if (infoText.IsAlive())
        {
            infoText.color = Color.Green;
            infoText.text = "Thank You For Your Co-Operation";
        }
        SoundManager.instance.PlayButtonSound(false);
        FillStart(starts - 1);
        if (starts > 3) Application.OpenURL(Application.StorePageUrl);
        GameManager.Instance.SetRateUsCalled();
    }

    /// <summary>Lights the stars with index 0 to <paramref name="lenght"/>.</summary>
    public void FillStart(int lenght)
    {
        if (lenght >= startButtons.Length)
        {
            Log.Warning($"RateUsHelper has {startButtons.Length} stars; cannot light {lenght + 1}");
            lenght = startButtons.Length - 1;
        }
        for (int i = 0; i <= lenght; i++)
        {
            var star = startButtons[i];
            if (!star.IsAlive()) continue;
            var image = star.targetGraphic as Image ?? star.GetComponent<Image>();
            if (image.IsAlive()) image.sprite = rateUsGoldStarts;
        }
    }

    public void MoreApps(string url)
    {
        Application.OpenURL(url);
        SoundManager.instance.PlayButtonSound(false);
    }
}
