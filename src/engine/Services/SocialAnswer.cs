namespace WrenlowRun.Engine;

public sealed record SocialAnswer(string Text = "", Texture? Picture = null, string Error = "", bool Cancelled = false);
