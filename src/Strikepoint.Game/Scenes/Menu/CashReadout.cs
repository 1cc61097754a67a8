/// <summary>Keeps a text on the cash balance (the menu controller keeps the coin texts itself).</summary>
public class CashReadout : Behaviour
{
    public Text? cashText;

    int shown = int.MinValue;

    protected override void Update()
    {
        int cash = GameManager.Instance.GetCash();
        if (cash == shown || !cashText.IsAlive()) return;
        shown = cash;
        cashText.text = cash.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
