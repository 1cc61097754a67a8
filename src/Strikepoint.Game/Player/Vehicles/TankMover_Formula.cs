/// <summary>
/// A weapon trigger: fires the weapon controller under it when "Fire1" goes down and every frame
/// while the on-screen fire button is held.
/// </summary>
public class TankMover_Formula : Behaviour
{
    public bool fire;
    public WeaponController? weapon;

    protected override void Start() => weapon = GetComponentInChildren<WeaponController>();

    protected override void Update()
    {
        if (TouchInput.GetButtonDown("Fire1")) weapon?.Launch();
        if (fire) weapon?.Launch();
    }

    public void Fire()
    {
        if (gameObject.activeSelf) fire = true;
    }

    public void pointfireUp() => fire = false;
}
