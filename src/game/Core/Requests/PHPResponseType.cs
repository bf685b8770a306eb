/*
 * Names the possible answers, which QLPHPRequest matches by exact spelling, case included.
 */
namespace WrenlowRun.Game.Core.Requests;

public enum PHPResponseType { BadParse, dns, bad_input, name_in_use, not_found, failed, success }
