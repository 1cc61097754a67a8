/// <summary>One house promotion: a mode or feature of our own game, with its colours.</summary>
public sealed record HouseAdPromo(string title, string tagline, string callToAction, Color background, Color accent);
