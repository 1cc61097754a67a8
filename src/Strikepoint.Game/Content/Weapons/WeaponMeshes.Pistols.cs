public static partial class WeaponMeshes
{
    /// <summary>A thin bar from <paramref name="from"/> to <paramref name="to"/> (bipod legs, strings, struts).</summary>
    static void Strut(MeshBuilder b, Vector3 from, Vector3 to, float thickness, Color c)
    {
        var d = to - from;
        float len = d.Length();
        // Ends that coincide give no direction, and dividing by the length below would yield NaN,
        // so nothing is drawn.
        if (len <= 1e-5f) return;
        // The box is long in its local z, which the rotation turns onto the bar. Within about 8
        // degrees of vertical, UnitY would be nearly parallel to the bar and leave the roll
        // undefined, so UnitZ serves as up. A leg with d (0.048, -0.16, 0.06) has length 0.177 and
        // ratio 0.90, so it keeps UnitY.
        b.AddBox((from + to) * 0.5f, new Vector3(thickness, thickness, len), Quaternion.LookRotation(d / len, MathF.Abs(d.Y) > 0.99f * len ? Vector3.UnitZ : Vector3.UnitY), c);
    }

    static float Chaka(MeshBuilder b)
    {
        Box(b, 0f, 0.058f, 0.075f, 0.03f, 0.032f, 0.175f, Dark);
        for (int i = 0; i < 4; i++) Box(b, 0f, 0.062f, 0.005f + i * 0.012f, 0.032f, 0.022f, 0.004f, Black);
        Box(b, 0f, 0.03f, 0.06f, 0.028f, 0.024f, 0.15f, Black);
        Grip(b, 0f, 0.025f, 0.005f, 0.1f, Black, 18f);
        Trigger(b, 0.02f, 0.0f);
        Box(b, 0f, 0.078f, 0.15f, 0.006f, 0.008f, 0.006f, Steel);
        Box(b, 0f, 0.078f, 0.0f, 0.014f, 0.008f, 0.006f, Steel);
        // Starts just inside the slide, whose front is at 0.1625, so 0.0055 of the muzzle shows.
        Tube(b, 0f, 0.06f, 0.162f, 0.168f, 0.007f, Steel);
        return 0.168f;
    }

    static float DesertEagle(MeshBuilder b)
    {
        Box(b, 0f, 0.064f, 0.095f, 0.036f, 0.042f, 0.235f, Chrome);
        Box(b, 0f, 0.089f, 0.1f, 0.014f, 0.009f, 0.22f, Chrome);
        for (int i = 0; i < 5; i++) Box(b, 0f, 0.066f, -0.005f + i * 0.011f, 0.038f, 0.03f, 0.004f, Steel);
        Box(b, 0f, 0.032f, 0.075f, 0.033f, 0.026f, 0.19f, Steel);
        Grip(b, 0f, 0.027f, 0.005f, 0.115f, Black, 14f);
        // The tilt repeats the 14 passed to Grip, which keeps these side panels in line with it;
        // change all three together.
        Box(b, 0.017f, -0.03f, -0.012f, 0.002f, 0.07f, 0.03f, Tilt(14f), WoodDark);
        Box(b, -0.017f, -0.03f, -0.012f, 0.002f, 0.07f, 0.03f, Tilt(14f), WoodDark);
        Trigger(b, 0.022f, 0.0f);
        Box(b, 0f, 0.075f, -0.028f, 0.012f, 0.024f, 0.016f, Steel);
        Box(b, 0f, 0.1f, 0.2f, 0.006f, 0.012f, 0.008f, Chrome);
        Tube(b, 0f, 0.07f, 0.21f, 0.214f, 0.009f, Dark);
        return 0.214f;
    }

    static float Grenade(MeshBuilder b)
    {
        b.AddSphere(new Vector3(0f, 0.05f, 0f), 0.045f, Olive, 12, 8);
        // The radii are 0.0402, 0.0462 and 0.0402, following the sphere, which narrows to about
        // 0.0403 at 0.02 above and below its centre.
        for (int i = 0; i < 3; i++) b.AddCylinder(new Vector3(0f, 0.03f + i * 0.02f, 0f), 0.0462f - MathF.Abs(i - 1) * 0.006f, 0.004f, Color.Lerp(Olive, Color.Black, 0.4f), 12);
        Box(b, 0f, 0.1f, 0f, 0.022f, 0.026f, 0.022f, Steel);
        Box(b, 0f, 0.075f, -0.03f, 0.014f, 0.06f, 0.01f, Tilt(-20f), Steel);
        b.AddCylinder(new Vector3(0.028f, 0.108f, 0f), 0.013f, 0.004f, Quaternion.Euler(0f, 0f, 90f), Chrome, 10);
        // With no barrel to measure, this is a fixed point 0.015 in front of the sphere's surface.
        return 0.06f;
    }
}
