public sealed partial class GameManager
{
    /// <summary>
    /// The default of 5 is the starting stock and must match the one passed to AddTo below: on a
    /// fresh profile, SetGrenades(3) stores 8, not 3.
    /// </summary>
    public int GetGrenades() => Prefs.GetInt("Grenades", 5);
    public void SetGrenades(int grenadeAmount) => AddTo("Grenades", 5, grenadeAmount);
    /// <summary>
    /// Widening to long before negating keeps int.MinValue from overflowing; Add then clamps the
    /// sum to the int range.
    /// </summary>
    public void DeductGrenades(int grenadeAmount) => AddTo("Grenades", 5, -(long)grenadeAmount);

    /// <summary>The one setter that overwrites instead of adding.</summary>
    public void SetGrenadesOnce(int grenadeAmount)
    {
        // Bypasses AddTo, so neither the old balance nor the default of 5 plays a part.
        Prefs.SetInt("Grenades", grenadeAmount);
        Prefs.Save();
    }

    public int GetDrink() => Prefs.GetInt("Drink", 3);
    public void SetDrink(int drinkAmount) => AddTo("Drink", 3, drinkAmount);
    public void DeductDrink(int drinkAmount) => AddTo("Drink", 3, -(long)drinkAmount);

    public int GetInjection() => Prefs.GetInt("InjectionPref", 2);
    public void SetInjection(int injectionAmount) => AddTo("InjectionPref", 2, injectionAmount);
    public void DeductInjection(int injectionAmount) => AddTo("InjectionPref", 2, -(long)injectionAmount);

    public int GetMediKit() => Prefs.GetInt("MediKit", 0);
    public void SetMediKit(int MediKitAmount) => AddTo("MediKit", 0, MediKitAmount);
    public void DeductMediKit(int MediKitAmount) => AddTo("MediKit", 0, -(long)MediKitAmount);
}
