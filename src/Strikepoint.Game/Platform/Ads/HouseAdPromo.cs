/// <summary>One house promotion: a mode or feature of our own game, with its colours; <paramref name="mode"/> is the mode it offers, if any.</summary>
public sealed record HouseAdPromo(string title, string tagline, string callToAction, Color background, Color accent, ModeType? mode = null);
