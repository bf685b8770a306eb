/*
 * Carries an ISocialNetwork answer; parts left unset keep their defaults.
 */
using WrenlowRun.Engine.Graphics;

namespace WrenlowRun.Engine.Services;

public sealed record SocialAnswer(string Text = "", Texture? Picture = null, string Error = "", bool Cancelled = false);
