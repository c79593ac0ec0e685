/*
 * Compares the words of the skill table with the questions that the battle rules ask, in both
 * directions. ReadRules parses the rules' source into syntax trees, and QuestionsIn turns each
 * recognised call into Question values by the names written in it, without resolving types. Asked
 * keeps them in a lookup from question to the places that ask it. The tests match that lookup
 * against SkillVocabulary's Passive, Commander and Unworded entries, and None reports the
 * mismatches together.
 */
using Marchfield.Content.Tables;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Marchfield.Content.Tests.Tables;

/// <summary>
/// The skill table's words are only worth their questions: a word whose question no battle rule asks compiles and does nothing, and a
/// question that a rule asks but no word names can never be answered by our skills. The rules' questions are read from their source.
/// </summary>
public sealed class SkillVocabularyTests
{
    private const string Vocabulary = "tools/Marchfield.Content/Tables/SkillVocabulary.cs";
    private static readonly ContentSource Source = ContentSource.Locate();
    /// <summary>
    /// Parsing waits until a test first needs it, and its result is then shared by the three tests.
    /// </summary>
    private static readonly Lazy<ILookup<Question, Asking>> Asked = new(ReadRules);

    [Fact]
    public void EveryWordOfTheSkillTableIsAQuestionThatTheRulesAsk()
    {
        // The two tables are joined with a flag, because the same word may stand in both and ask a
        // different question in each.
        var words = SkillVocabulary.Passive.Select(word => (Word: word.Key, Commander: false, word.Value))
            .Concat(SkillVocabulary.Commander.Select(word => (Word: word.Key, Commander: true, word.Value)));
        // A lookup gives an empty sequence for an unknown key, so a question nobody asks fails
        // here too. A word that sees the opponent needs at least one call that passes the other
        // unit; for the rest any call will do.
        var unasked = words
            .Where(word => !Asked.Value[Question.Of(word.Commander, word.Word, word.Value)]
                .Any(asking => asking.NamesOpponent || !word.Value.SeesOpponent))
            .Select(word => $"{Where(word.Word, word.Commander)}: \"{word.Word}\" asks {Question.Of(word.Commander, word.Word, word.Value)}, "
                + "which no battle rule asks" + (word.Value.SeesOpponent ? " naming the opponent" : ""));

        None(unasked);
    }

    [Fact]
    public void EveryQuestionThatTheRulesAskIsAWordOrIsKnownToHaveNone()
    {
        // Unworded questions count as named here, so a new question in the rules needs either a
        // word or an entry in that list.
        var worded = SkillVocabulary.Passive.Select(word => Question.Of(false, word.Key, word.Value))
            .Concat(SkillVocabulary.Commander.Select(word => Question.Of(true, word.Key, word.Value)))
            .Concat(SkillVocabulary.Unworded.Select(Question.Of))
            .ToHashSet();
        var unworded = Asked.Value.Where(question => !worded.Contains(question.Key))
            .Select(question => $"{question.First().Place}: the rule asks {question.Key}, which no word of the skill table names");

        None(unworded);
    }

    [Fact]
    public void EveryQuestionKnownToHaveNoWordIsStillAsked()
    {
        // Keeps the list of exceptions honest: once the rules stop asking a question, its entry
        // must go.
        var stale = SkillVocabulary.Unworded
            .Select(Question.Of)
            .Where(question => !Asked.Value.Contains(question))
            .Select(question => $"{Vocabulary}: {question} is listed as unworded, but no rule asks it");

        None(stale);
    }

    /// <summary>
    /// Shows the findings in one failure, each once, so they can be worked through together.
    /// </summary>
    private static void None(IEnumerable<string> findings)
    {
        var found = findings.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static string Where(string word, bool commander)
    {
        var lines = Source.ReadText(Vocabulary).Split('\n');
        // Starting at the right table matters when a word stands in both. Where its heading is not
        // found, FindIndex gives -1, which Math.Max turns into a search from the top.
        var start = Array.FindIndex(lines, line => line.Contains(commander ? " Commander {" : " Passive {", StringComparison.Ordinal));
        var index = Array.FindIndex(lines, Math.Max(start, 0), line => line.Contains($"[\"{word}\"]", StringComparison.Ordinal));
        return $"{Vocabulary}:{index + 1}";
    }

    /// <summary>
    /// A call that asks several questions is entered under each of them with the same place. Roslyn
    /// counts lines from 0, hence the + 1.
    /// </summary>
    private static ILookup<Question, Asking> ReadRules() => Source.Files("src/Marchfield.Game/battle", "*.cs")
        .SelectMany(file => CSharpSyntaxTree.ParseText(Source.ReadText(file), path: file).GetRoot()
            .DescendantNodes().OfType<InvocationExpressionSyntax>()
            .SelectMany(call => QuestionsIn(call).Select(question => (question.Question, Asking: new Asking(
                $"{file}:{call.GetLocation().GetLineSpan().StartLinePosition.Line + 1}", question.NamesOpponent)))))
        .ToLookup(each => each.Question, each => each.Asking);

    /// <summary>The questions that a call of one of the skill engine's doors asks; none where its words are not fixed.</summary>
    private static IEnumerable<(Question Question, bool NamesOpponent)> QuestionsIn(InvocationExpressionSyntax call)
    {
        // Takes the last name of the call, so both x.Own(...) and Own(...) give Own. Any other
        // form gives a name that matches no door.
        var name = call.Expression switch
        {
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            IdentifierNameSyntax identifier => identifier.Identifier.Text,
            _ => "",
        };
        var arguments = call.ArgumentList.Arguments;

        // Where each door takes the unit, the attribute and the kind, the trigger, the camp and the other unit; and whom it asks for
        // when no camp is given. The short doors are the rules' own wrappers, with the camp that each stands for.
        (bool Commander, int Skip, int TriggerAt, int CampAt, int OtherAt, BattleCamp[] Camps, skillTrigger? Trigger)? door = name switch
        {
            "Own" => (false, 0, 2, -1, 3, [BattleCamp.MySelf], null),
            "Foe" => (false, 0, 2, -1, 3, [BattleCamp.Enemy], null),
            "Aura" => (false, 0, 2, -1, -1, [BattleCamp.Friend, BattleCamp.Enemy], null),
            "Cmd" => (true, 0, 2, 3, 4, [BattleCamp.Friend], null),
            "Commander" => (true, 0, -1, -1, -1, [BattleCamp.Friend], skillTrigger.skillTrigger_none),
            "Granted" => (true, 0, -1, -1, -1, [BattleCamp.Friend], skillTrigger.skillTrigger_onProduct),
            "getCommandSkillValue" => (true, 1, 3, 4, 5, [], null),
            "getSkillVal" => (false, 1, 4, 3, 6, [], null),
            _ => null,
        };
        // Skip is the attribute's position and the kind follows it; -1 marks an argument that the
        // door does not take. For getSkillVal the attribute is at 1, the kind at 2, the camp at 3,
        // the trigger at 4 and the other unit at 6, counted from 0.
        if (door is not { } d || arguments.Count < d.Skip + 1)
        {
            yield break;
        }

        // Named arguments are set apart so that they do not shift the positions. Trigger, camp and
        // other unit are then looked for by position or by name.
        var positional = arguments.Where(argument => argument.NameColon is null).Select(argument => argument.Expression).ToList();
        var named = arguments.Where(argument => argument.NameColon is not null)
            .ToDictionary(argument => argument.NameColon!.Name.Identifier.Text, argument => argument.Expression);
        var trigger = d.TriggerAt < 0 ? null : positional.ElementAtOrDefault(d.TriggerAt) ?? named.GetValueOrDefault("trigger");
        var camp = d.CampAt < 0 ? null : positional.ElementAtOrDefault(d.CampAt) ?? named.GetValueOrDefault("camp");
        // It is enough that the argument is written; its value is not looked at.
        var opponent = (d.OtherAt >= 0 && positional.Count > d.OtherAt) || named.ContainsKey("other");
        // The one wrapper that takes no kind asks for a number.
        var kind = positional.ElementAtOrDefault(d.Skip + 1) is { } kindWord ? Word<valueType>(kindWord, "valueType_")
            : name == "Granted" ? valueType.valueType_num : null;
        // A trigger fixed by the door comes first, then skillTrigger_none where the argument is
        // left out, then the word written in the call. If kind or trigger is, say, a variable, its
        // value cannot be read from the source and the call yields nothing.
        if (kind is null
            || (d.Trigger ?? (trigger is null ? skillTrigger.skillTrigger_none : Word<skillTrigger>(trigger, "skillTrigger_"))) is not { } when)
        {
            yield break;
        }

        // Without a camp argument the door's own camps apply. A camp that is not a fixed word
        // gives an empty list, so the loops below yield no question.
        BattleCamp[] camps = camp is null ? d.Camps : Word<BattleCamp>(camp, "") is { } fixedCamp ? [fixedCamp] : [];
        // Yields each attribute with each camp: Aura with a choice between two attributes asks 2 x
        // 2 = 4 questions.
        foreach (var attribute in Words<attribute_type>(positional[d.Skip], "attribute_type_"))
        {
            foreach (var each in camps)
            {
                yield return (new Question(d.Commander, attribute, kind.Value, when, each), opponent);
            }
        }
    }

    /// <summary>Both branches of a choice between fixed words.</summary>
    private static IEnumerable<T> Words<T>(ExpressionSyntax expression, string prefix)
        where T : struct, Enum => expression is ConditionalExpressionSyntax choice
            ? Words<T>(choice.WhenTrue, prefix).Concat(Words<T>(choice.WhenFalse, prefix))
            : Word<T>(expression, prefix) is { } word ? [word] : [];

    /// <summary>The enumerator that an expression names, directly or by one of the rules' short names for it.</summary>
    private static T? Word<T>(ExpressionSyntax expression, string prefix)
        where T : struct, Enum
    {
        // Only the last name counts, so valueType.valueType_num is read as valueType_num.
        var text = expression switch
        {
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            IdentifierNameSyntax identifier => identifier.Identifier.Text,
            _ => "",
        };
        // The rules' short names become full enumerator names, so Pct gives valueType_pecent. A
        // new short name in the rules has to be added here, or calls that use it drop out of the
        // comparison.
        text = text switch
        {
            "Num" or "Amount" => "valueType_num",
            "Pct" or "Fraction" => "valueType_pecent",
            "Always" => "skillTrigger_none",
            _ => text,
        };
        // The prefix turns away names of another kind: Num where a trigger is expected becomes
        // valueType_num, does not begin with skillTrigger_, and gives null.
        return text.StartsWith(prefix, StringComparison.Ordinal) && Enum.TryParse<T>(text, out var value) ? value : null;
    }

    private readonly record struct Asking(string Place, bool NamesOpponent);

    /// <summary>
    /// A record struct compares by its values, which lets it serve as the lookup's key and as a
    /// member of a set.
    /// </summary>
    private readonly record struct Question(bool Commander, attribute_type Attribute, valueType Kind, skillTrigger Trigger, BattleCamp Camp)
    {
        /// <summary>
        /// The kind comes from the word's ending: "attack%" asks for valueType_pecent, "sight" for
        /// valueType_num.
        /// </summary>
        public static Question Of(bool commander, string word, SkillQuery query) => new(
            commander, query.Attribute, word.EndsWith('%') ? valueType.valueType_pecent : valueType.valueType_num, query.Trigger, query.Camp);

        public static Question Of(UnwordedQuestion question) =>
            new(question.Commander, question.Attribute, question.Kind, question.Trigger, question.Camp);

        public override string ToString() =>
            $"{(Commander ? "commander" : "passive")} {Attribute} {Kind} {Trigger} {Camp}";
    }
}
