/// <summary>The lifecycle point at which a component does its work.</summary>
public enum CallMethodType
{
    /// <summary>Never.</summary>
    None = 0,
    /// <summary>When the component is created.</summary>
    Awake = 1,
    /// <summary>On the component's first frame.</summary>
    Start = 2,
    /// <summary>Each time the component is enabled.</summary>
    OnEnable = 3,
}
