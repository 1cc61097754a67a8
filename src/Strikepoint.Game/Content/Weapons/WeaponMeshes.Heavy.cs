public static partial class WeaponMeshes
{
    /// <summary>
    /// Builds in the weapon's own space, with +Z towards the muzzle, and returns the z of the
    /// barrel's front end. That number repeats the barrel Tube's far end, 0.78, so the two must
    /// change together.
    /// </summary>
    static float Shotgun(MeshBuilder b)
    {
        Box(b, 0f, 0.025f, -0.24f, 0.04f, 0.085f, 0.3f, Tilt(-6f), Wood);
        Box(b, 0f, 0.01f, -0.395f, 0.044f, 0.11f, 0.016f, Tilt(-6f), Black);
        Box(b, 0f, 0.052f, 0.07f, 0.045f, 0.06f, 0.2f, Steel);
        Grip(b, 0f, 0.025f, 0.0f, 0.085f, Wood, 20f);
        Trigger(b, 0.022f, 0.01f);
        Tube(b, 0f, 0.072f, 0.17f, 0.78f, 0.013f, Dark);
        Tube(b, 0f, 0.042f, 0.17f, 0.68f, 0.012f, Steel);
        Box(b, 0f, 0.042f, 0.42f, 0.046f, 0.046f, 0.17f, WoodDark);
        for (int i = 0; i < 5; i++) Box(b, 0f, 0.042f, 0.36f + i * 0.03f, 0.048f, 0.048f, 0.006f, Wood);
        Box(b, 0f, 0.089f, 0.77f, 0.006f, 0.008f, 0.006f, Brass);
        // Four shells, 0.02 long and 0.026 apart, leave gaps of 0.006. At x 0.026 with radius
        // 0.009 they reach from 0.017 to 0.035, so they are partly sunk in the stock, whose side
        // is at 0.02.
        for (int i = 0; i < 4; i++) Tube(b, 0.026f, 0.04f, -0.22f + i * 0.026f - 0.01f, -0.22f + i * 0.026f + 0.01f, 0.009f, i % 2 == 0 ? UiTheme.Danger : Brass, 8);
        return 0.78f;
    }

    static float Hk23(MeshBuilder b)
    {
        Box(b, 0f, 0.04f, -0.24f, 0.045f, 0.09f, 0.24f, Black);
        Box(b, 0f, 0.03f, -0.365f, 0.05f, 0.12f, 0.016f, Dark);
        Box(b, 0f, 0.056f, 0.08f, 0.055f, 0.075f, 0.32f, Dark);
        Box(b, 0f, 0.1f, 0.04f, 0.05f, 0.015f, 0.16f, Dark);
        Box(b, 0f, -0.06f, 0.12f, 0.07f, 0.1f, 0.12f, Olive);
        Tube(b, 0f, 0.06f, 0.24f, 0.58f, 0.022f, Black, 12);
        // Gives six rings, at z 0.27 to 0.52. The bound 0.56 falls well between the last ring and
        // the next step, 0.57, so float rounding cannot change the count.
        for (float z = 0.27f; z < 0.56f; z += 0.05f) Tube(b, 0f, 0.06f, z, z + 0.014f, 0.025f, Steel, 12);
        Tube(b, 0f, 0.06f, 0.58f, 0.72f, 0.011f, Dark);
        // The two legs differ only in the sign of x; edit them as a pair to keep the bipod even.
        Strut(b, new Vector3(0.012f, 0.04f, 0.54f), new Vector3(0.06f, -0.12f, 0.6f), 0.01f, Dark);
        Strut(b, new Vector3(-0.012f, 0.04f, 0.54f), new Vector3(-0.06f, -0.12f, 0.6f), 0.01f, Dark);
        Box(b, 0f, 0.13f, 0.2f, 0.015f, 0.02f, 0.1f, Black);
        Grip(b, 0f, 0.02f, 0.0f, 0.1f, Black, 16f);
        Trigger(b, 0.02f, 0.0f);
        return 0.72f;
    }

    static float Mg3(MeshBuilder b)
    {
        Box(b, 0f, 0.03f, -0.26f, 0.045f, 0.1f, 0.26f, Tilt(-4f), Black);
        Box(b, 0f, 0.02f, -0.392f, 0.05f, 0.12f, 0.016f, Tilt(-4f), Dark);
        Box(b, 0f, 0.06f, 0.06f, 0.05f, 0.08f, 0.3f, Steel);
        Box(b, 0f, 0.106f, 0.02f, 0.048f, 0.012f, 0.2f, Steel);
        Box(b, 0.065f, 0.0f, 0.1f, 0.06f, 0.1f, 0.12f, Olive);
        // The links step down 0.004 and forward 0.02 each. They span x 0.025 to 0.045, which
        // bridges the gap between the receiver's side at 0.025 and the ammo box's inner face at
        // 0.035.
        for (int i = 0; i < 5; i++) Box(b, 0.035f, 0.05f - i * 0.004f, 0.06f + i * 0.02f, 0.02f, 0.012f, 0.012f, Brass);
        Tube(b, 0f, 0.06f, 0.21f, 0.72f, 0.024f, Dark, 12);
        // Square collars on a round jacket: the half width 0.025 clears the radius 0.024 by just
        // 0.001 on the flats, while the corners stand out further.
        for (float z = 0.24f; z < 0.7f; z += 0.045f) Box(b, 0f, 0.06f, z, 0.05f, 0.05f, 0.014f, Black);
        Tube(b, 0f, 0.06f, 0.72f, 0.82f, 0.012f, Black);
        Tube(b, 0f, 0.06f, 0.8f, 0.86f, 0.02f, Black);
        Box(b, 0f, 0.1f, 0.7f, 0.01f, 0.04f, 0.01f, Black);
        Strut(b, new Vector3(0.012f, 0.04f, 0.66f), new Vector3(0.07f, -0.13f, 0.72f), 0.011f, Dark);
        Strut(b, new Vector3(-0.012f, 0.04f, 0.66f), new Vector3(-0.07f, -0.13f, 0.72f), 0.011f, Dark);
        Grip(b, 0f, 0.025f, 0.0f, 0.1f, Black, 18f);
        Trigger(b, 0.025f, 0.0f);
        return 0.86f;
    }

    static float CrossBow(MeshBuilder b)
    {
        Box(b, 0f, 0.025f, -0.13f, 0.04f, 0.07f, 0.3f, Wood);
        Box(b, 0f, 0.01f, -0.285f, 0.044f, 0.09f, 0.014f, Dark);
        Box(b, 0f, 0.056f, 0.18f, 0.036f, 0.03f, 0.42f, Dark);
        Box(b, 0f, 0.056f, 0.38f, 0.06f, 0.05f, 0.05f, Dark);
        var left = new Vector3(-0.29f, 0.056f, 0.31f);
        var right = new Vector3(0.29f, 0.056f, 0.31f);
        var riser = new Vector3(0f, 0.056f, 0.38f);
        Strut(b, riser + new Vector3(-0.02f, 0f, 0f), left, 0.026f, Black);
        Strut(b, riser + new Vector3(0.02f, 0f, 0f), right, 0.026f, Black);
        // Both string halves end here, 0.21 behind the limb tips, so the string forms a drawn V.
        // The bolt's tail starts at the same z, 0.1.
        var nock = new Vector3(0f, 0.07f, 0.1f);
        Strut(b, left, nock, 0.004f, Chrome);
        Strut(b, right, nock, 0.004f, Chrome);
        Tube(b, 0f, 0.076f, 0.1f, 0.44f, 0.005f, Brass, 6);
        Box(b, 0f, 0.076f, 0.45f, 0.016f, 0.016f, 0.03f, Steel);
        Scope(b, 0.11f, 0.0f, 0.15f, 0.018f, Black);
        Grip(b, 0f, 0.01f, 0.0f, 0.09f, Wood, 18f);
        Trigger(b, 0.01f, 0.0f);
        // This is the centre of the bolt's head, whose tip reaches 0.465.
        return 0.45f;
    }
}
