public static partial class WeaponMeshes
{
    /// <summary>
    /// Models both guns in one mesh. The offsets of 0.085 must match TwinOffset for Uzi_Double,
    /// because PlaceTwinMuzzles puts the two muzzles at plus and minus that value; otherwise they
    /// would leave the barrels. One returned z serves both sides, since the parts differ only in x.
    /// </summary>
    static float UziDouble(MeshBuilder b)
    {
        foreach (float x in new[] { -0.085f, 0.085f })
        {
            Box(b, x, 0.055f, 0.06f, 0.045f, 0.06f, 0.24f, Dark);
            Box(b, x, 0.088f, 0.02f, 0.012f, 0.012f, 0.02f, Steel);
            Box(b, x, -0.03f, 0.0f, 0.034f, 0.12f, 0.045f, Tilt(6f), Dark);
            Box(b, x, -0.098f, 0.008f, 0.032f, 0.03f, 0.048f, Tilt(6f), Black);
            Box(b, x, 0.012f, 0.045f, 0.012f, 0.012f, 0.06f, Black);
            Tube(b, x, 0.055f, 0.18f, 0.235f, 0.009f, Steel);
            Box(b, x, 0.092f, 0.165f, 0.008f, 0.014f, 0.008f, Steel);
        }
        return 0.235f;
    }

    static float Ump(MeshBuilder b)
    {
        Box(b, 0f, 0.052f, 0.08f, 0.05f, 0.075f, 0.3f, Black);
        // Two bars with 0.029 of open space between them make a skeleton stock. They enter the
        // receiver by 0.01, and the butt plate is tall enough, 0.075, to cover both ends.
        Box(b, 0f, 0.062f, -0.14f, 0.028f, 0.02f, 0.16f, Black);
        Box(b, 0f, 0.015f, -0.14f, 0.028f, 0.016f, 0.16f, Black);
        Box(b, 0f, 0.038f, -0.222f, 0.034f, 0.075f, 0.016f, Dark);
        Box(b, 0f, -0.06f, 0.115f, 0.028f, 0.12f, 0.045f, Tilt(-5f), Black);
        Rail(b, 0.094f, 0.0f, 0.2f);
        Box(b, 0f, 0.11f, 0.02f, 0.022f, 0.02f, 0.016f, Black);
        Box(b, 0f, 0.11f, 0.2f, 0.012f, 0.025f, 0.012f, Black);
        Grip(b, 0f, 0.015f, 0.0f, 0.1f, Black, 16f);
        Trigger(b, 0.015f, 0.0f);
        Tube(b, 0f, 0.055f, 0.23f, 0.31f, 0.01f, Dark);
        return 0.31f;
    }

    static float Ksv(MeshBuilder b)
    {
        Box(b, 0f, 0.072f, 0.08f, 0.046f, 0.05f, 0.28f, Black);
        // The steep tilt of 28 turns a plain box into the slanted lower body; its top is hidden
        // inside the receiver.
        Box(b, 0f, 0.012f, 0.1f, 0.042f, 0.1f, 0.12f, Tilt(28f), Dark);
        Box(b, 0f, -0.065f, 0.075f, 0.028f, 0.13f, 0.045f, Black);
        Box(b, 0f, 0.062f, -0.13f, 0.03f, 0.045f, 0.14f, Tan);
        Box(b, 0f, 0.05f, -0.205f, 0.036f, 0.09f, 0.016f, Black);
        Rail(b, 0.1f, -0.02f, 0.2f);
        RedDot(b, 0.112f, 0.06f);
        Grip(b, 0f, 0.02f, 0.0f, 0.1f, Tan, 14f);
        Trigger(b, 0.02f, 0.0f);
        Tube(b, 0f, 0.072f, 0.22f, 0.3f, 0.015f, Dark, 8);
        return 0.3f;
    }

    static float Mp7(MeshBuilder b)
    {
        Box(b, 0f, 0.055f, 0.05f, 0.045f, 0.07f, 0.2f, Black);
        // One tall tilted box forms the grip here, in place of a Grip call, and reaches down to
        // about -0.15.
        Box(b, 0f, -0.065f, -0.01f, 0.03f, 0.17f, 0.042f, Tilt(10f), Black);
        Box(b, 0f, -0.035f, 0.13f, 0.026f, 0.075f, 0.03f, Tilt(-6f), Black);
        Box(b, 0f, 0.05f, -0.075f, 0.03f, 0.04f, 0.06f, Dark);
        Box(b, 0f, 0.04f, -0.11f, 0.036f, 0.07f, 0.014f, Dark);
        RedDot(b, 0.098f, 0.04f);
        Trigger(b, 0.02f, -0.01f);
        Tube(b, 0f, 0.05f, 0.15f, 0.215f, 0.008f, Dark);
        return 0.215f;
    }

    static float P90(MeshBuilder b)
    {
        Box(b, 0f, 0.045f, -0.02f, 0.056f, 0.1f, 0.42f, Tan);
        Box(b, 0f, -0.02f, 0.07f, 0.042f, 0.05f, 0.1f, Black);
        Box(b, 0f, -0.035f, -0.02f, 0.036f, 0.08f, 0.04f, Tilt(15f), Black);
        // The magazine lies flat along the top, 0.34 long, and sinks 0.002 into the body, whose
        // top is at 0.095, so no seam shows.
        Box(b, 0f, 0.105f, -0.02f, 0.046f, 0.024f, 0.34f, new Color(0.5f, 0.42f, 0.2f));
        Box(b, 0f, 0.135f, 0.09f, 0.026f, 0.032f, 0.06f, Black);
        Box(b, 0f, 0.042f, -0.236f, 0.058f, 0.11f, 0.02f, Black);
        // Starts at the body's front face, 0.19, which leaves a stub of 0.075 in view.
        Tube(b, 0f, 0.05f, 0.19f, 0.265f, 0.009f, Dark);
        return 0.265f;
    }
}
