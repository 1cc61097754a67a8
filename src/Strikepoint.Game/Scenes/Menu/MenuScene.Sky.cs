public static partial class MenuScene
{
    /// <summary>
    /// Each visit to the menu draws its dusk at random: the amber one, a deeper ember or a violet
    /// twilight. The last entry is never drawn by the random pick, so the amber dusk closes the list.
    /// </summary>
    static SkyBoxGeneric BindSkyOfTheVisit(Transform world, Material dusk)
    {
        var holder = GameObject.CreateInactive("Sky Of The Visit", world);
        var sky = holder.AddComponent<SkyBoxGeneric>();
        sky.skyboxes = [dusk, Dusk("Menu sky ember", new Color(0.1f, 0.07f, 0.14f), new Color(0.86f, 0.32f, 0.16f)),
            Dusk("Menu sky twilight", new Color(0.05f, 0.07f, 0.2f), new Color(0.56f, 0.36f, 0.52f)), dusk];
        // Drawn once as the backdrop is built; the holder stays hidden, so no mode pick overrides it.
        sky.ChangeSkyboxRandom();
        return sky;
    }

    static Material Dusk(string name, Color top, Color horizon)
    {
        var sky = new Material(name, Color.White);
        sky.SetColor("_SkyColor", top);
        sky.SetColor("_HorizonColor", horizon);
        sky.SetColor("_GroundColor", new Color(0.08f, 0.08f, 0.09f));
        sky.SetFloat("_Rotation", 40f);
        return sky;
    }
}
