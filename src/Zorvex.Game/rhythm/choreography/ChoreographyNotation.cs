/*
 * Turns line-based choreography text into an InstructionSettings in one pass. Parse feeds the
 * lines in order to a Reader, which tracks the open seat, part, chapter and set in nullable
 * fields; null means nothing is open at that level, so a line without its parent is rejected.
 * Opening a level first closes the previous one there along with whatever is open inside it, and
 * closing copies the gathered lists into the arrays of the finished objects. Finish must therefore
 * run after the last line. Malformed input stops the read with an AuthoredFileException that
 * carries the file and line.
 */
using System.Globalization;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Reads one difficulty's choreography from text. Indentation is free; '#' starts a comment. Example:
/// <code>
/// default UP UP                      # instruction, then its default dancer motion
/// seat 0..4                         # seats that share the parts below
/// part 1 "first battle"
///   chapter 1..9 "opening"           # first and last measure
///     set 1 measures 1               # start measure, turn length
///       call 1:0 UP
///       call 1:2.5 CHOO beats 1 last # beat 2 and a half; option words follow
/// </code>
/// Option words: last, finish, attack, freeze, obstacle, unbreakable, nobeam, beats N, motion NAME,
/// special NAME KEEP, param N.
/// </summary>
public static class ChoreographyNotation
{
    public static InstructionSettings Parse(string text, string file)
    {
        var reader = new Reader(file);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Line numbers count from 1, as editors show them; they end up in error messages and
            // in each call's sourceLine.
            reader.Line(i + 1, lines[i]);
        }

        // The last set, chapter and part have no following line to close them, so their arrays are
        // filled only here.
        return reader.Finish();
    }

    private sealed class Reader
    {
        private readonly string file;
        private readonly List<InstructionSettings.DefaultInstructionPose> defaults = new();
        /// <summary>
        /// Keyed by seat number. A seat is registered as soon as its line is read, which is how a
        /// second mention of it is caught.
        /// </summary>
        private readonly SortedDictionary<int, List<InstructionData>> seats = new();

        /// <summary>The seats that the parts below are written for; they share one choreography.</summary>
        private List<List<InstructionData>>? seat;
        /// <summary>
        /// Already in the seats' lists while it is being read; its chapterData is filled in when
        /// the part closes.
        /// </summary>
        private InstructionData? part;
        private List<InstructionData.ChapterData>? chapters;
        private List<InstructionData.PoseSet>? sets;
        /// <summary>
        /// Calls of the set that is last in sets. Null between sets, so a call cannot slip into one
        /// that is already closed.
        /// </summary>
        private List<InstructionData.PoseTiming>? timings;
        private int lineNo;

        public Reader(string file)
        {
            this.file = file;
        }

        public void Line(int number, string raw)
        {
            // Set before anything can fail, because Error reads it. During Finish it still holds
            // the number of the last line.
            lineNo = number;
            var words = NotationWords.Split(raw, this.file, number);
            if (words.Count == 0)
            {
                return;
            }

            switch (words[0])
            {
                case "default":
                    // The count includes the keyword: 'default UP UP' is three words.
                    Expect(words, 3);
                    defaults.Add(new(ParseInstruction(words[1]), (int)ParseMotion(words[2])));
                    break;
                case "seat":
                    OpenSeats(words);
                    break;
                case "part":
                    OpenPart(words);
                    break;
                case "chapter":
                    OpenChapter(words);
                    break;
                case "set":
                    OpenSet(words);
                    break;
                case "call":
                    AddCall(words);
                    break;
                default:
                    throw Error($"unknown word '{words[0]}'");
            }
        }

        public InstructionSettings Finish()
        {
            // Closing comes first so that the lists copied below refer to completed parts.
            CloseSeat();
            // Also guards Max below, which throws on an empty collection.
            if (seats.Count == 0)
            {
                throw Error("no seat is written");
            }

            var settings = new InstructionSettings
            {
                defaultInstructionPoseTbl = defaults.ToArray(),
                playerData = new InstructionSettings.PlayerData[seats.Keys.Max() + 1],
            };
            // The array is indexed by seat number, so numbers left out still need an entry: with
            // only seats 0 and 3 written it has length 4, and seats 1 and 2 get empty instruction
            // data.
            for (var i = 0; i < settings.playerData.Length; i++)
            {
                settings.playerData[i] = new InstructionSettings.PlayerData
                {
                    instructionData = seats.TryGetValue(i, out var list) ? list.ToArray() : [],
                };
            }

            return settings;
        }

        private void OpenSeats(List<string> words)
        {
            if (words.Count < 2)
            {
                throw Error("a seat line names its seats: 'seat 0' or 'seat 0..4'");
            }

            CloseSeat();
            seat = new List<List<InstructionData>>();
            // Each id is registered at once, so a repeat within one line, as in 'seat 0 0', fails
            // just like a repeat from an earlier line.
            foreach (var id in SeatIds(words))
            {
                if (seats.ContainsKey(id))
                {
                    throw Error($"seat {id} is written twice");
                }

                var list = new List<InstructionData>();
                seats.Add(id, list);
                seat.Add(list);
            }
        }

        /// <summary>
        /// Accepts single numbers and inclusive ranges mixed on one line: 'seat 0..2 5' gives 0, 1,
        /// 2, 5. The list is built and checked in full before it is returned, so a bad word fails
        /// before any seat of the line is registered.
        /// </summary>
        private IEnumerable<int> SeatIds(List<string> words)
        {
            var ids = new List<int>();
            foreach (var word in words.Skip(1))
            {
                var dots = word.IndexOf("..", StringComparison.Ordinal);
                if (dots < 0)
                {
                    ids.Add(Int(word));
                    continue;
                }

                var (first, last) = (Int(word[..dots]), Int(word[(dots + 2)..]));
                for (var id = first; id <= last; id++)
                {
                    ids.Add(id);
                }
            }

            // Seat numbers become array indices in Finish, so a negative one cannot be placed.
            if (ids.Exists(id => id < 0))
            {
                throw Error("seats are numbered from 0");
            }

            return ids;
        }

        private void OpenPart(List<string> words)
        {
            if (seat is null)
            {
                throw Error("a part needs a seat above it");
            }

            // Has to precede the new part: closing writes the gathered chapters into the current
            // part and then clears both fields.
            ClosePart();
            part = new InstructionData
            {
                source = file,
                partId = Int(words.Count >= 2 ? words[1] : throw Error("a part needs its id")),
                comment = words.Count >= 3 ? words[2] : "",
            };
            chapters = new List<InstructionData.ChapterData>();
            foreach (var list in seat)
            {
                // Every seat in the group receives the same object, not a copy, so a later change
                // to the part through one seat shows in the others.
                list.Add(part);
            }
        }

        private void OpenChapter(List<string> words)
        {
            if (chapters is null)
            {
                throw Error("a chapter needs a part above it");
            }

            // Closing stores the gathered sets in the last chapter of the list, so it must happen
            // before the new chapter is added.
            CloseChapter();
            var range = words.Count >= 2 ? words[1] : throw Error("a chapter needs its measures, as first..last");
            var dots = range.IndexOf("..", StringComparison.Ordinal);
            // Rejects a missing '..' (-1) as well as a missing first measure (0). A chapter of one
            // measure is written with both ends, as '3..3'.
            if (dots <= 0)
            {
                throw Error($"'{range}' is not a measure range first..last");
            }

            var chapter = new InstructionData.ChapterData
            {
                startMeasure = Int(range[..dots]),
                endMeasure = Int(range[(dots + 2)..]),
                comment = words.Count >= 3 ? words[2] : "",
            };
            if (chapter.endMeasure < chapter.startMeasure)
            {
                throw Error($"chapter ends at measure {chapter.endMeasure} before it starts");
            }

            chapters.Add(chapter);
            sets = new List<InstructionData.PoseSet>();
        }

        private void OpenSet(List<string> words)
        {
            if (sets is null)
            {
                throw Error("a set needs a chapter above it");
            }

            if (words.Count != 4 || words[2] != "measures")
            {
                throw Error("a set is written 'set START measures COUNT'");
            }

            // Same order as for chapters: the gathered calls go to the last set in the list, which
            // must still be the previous one.
            CloseSet();
            sets.Add(new InstructionData.PoseSet { startMeasure = Int(words[1]), measureCount = Int(words[3]) });
            timings = new List<InstructionData.PoseTiming>();
        }

        private void AddCall(List<string> words)
        {
            if (timings is null)
            {
                throw Error("a call needs a set above it");
            }

            if (words.Count < 3)
            {
                throw Error("a call is written 'call MEASURE:BEAT INSTRUCTION [options]'");
            }

            var timing = new InstructionData.PoseTiming
            {
                instruction = ParseInstruction(words[2]),
                sourceLine = lineNo,
            };
            ParsePlace(words[1], timing);
            ApplyOptions(words, timing);
            timings.Add(timing);
        }

        private void ApplyOptions(List<string> words, InstructionData.PoseTiming timing)
        {
            // Words 0 to 2 are the keyword, place and instruction. Options may come in any order,
            // and flags add up.
            for (var i = 3; i < words.Count; i++)
            {
                var flag = words[i] switch
                {
                    "last" => OptionFlag.POSESET_LAST,
                    "finish" => OptionFlag.FINISH_BLOW,
                    "attack" => OptionFlag.ATKTRIGGER,
                    "freeze" => OptionFlag.FREEZE_ATK,
                    "obstacle" => OptionFlag.OBSTACLE,
                    "unbreakable" => OptionFlag.UNBREAKABLE,
                    "nobeam" => OptionFlag.NO_BEAM,
                    _ => 0,
                };
                // Zero means the word is not a plain flag, so it is tried below as an option that
                // takes a value.
                if (flag != 0)
                {
                    timing.optionFlag |= flag;
                    continue;
                }

                switch (words[i])
                {
                    case "beats":
                        timing.beatDuration = Int(Next(words, ref i));
                        break;
                    case "motion":
                        timing.motion = ParseMotion(Next(words, ref i));
                        break;
                    case "special":
                        timing.specialMotionName = Next(words, ref i);
                        timing.specialMotionKeepBeatCount = Int(Next(words, ref i));
                        break;
                    case "param":
                        timing.optionalParam = Int(Next(words, ref i));
                        break;
                    default:
                        throw Error($"unknown call option '{words[i]}'");
                }
            }
        }

        /// <summary>
        /// Moves the caller's index onto the value, so the loop does not read the value as an
        /// option. In 'call 1:2.5 CHOO beats 1 last', 'beats' is word 3, Next moves to 4, and the
        /// loop goes on at 5 with 'last'.
        /// </summary>
        private string Next(List<string> words, ref int i) =>
            ++i < words.Count ? words[i] : throw Error($"'{words[i - 1]}' needs a value after it");

        private void ParsePlace(string place, InstructionData.PoseTiming timing)
        {
            var colon = place.IndexOf(':');
            // Rejects a place with no colon or with nothing before it.
            if (colon <= 0)
            {
                throw Error($"'{place}' is not a place MEASURE:BEAT");
            }

            timing.measure = Int(place[..colon]);
            var beat = place[(colon + 1)..];
            // Only an ending of exactly '.5' is a half beat: '1:2.5' gives measure 1, beat 2 and
            // halfBeat set, while '1:2.25' reaches Int whole and is refused.
            if (beat.EndsWith(".5", StringComparison.Ordinal))
            {
                timing.halfBeat = true;
                beat = beat[..^2];
            }

            timing.beat = Int(beat);
            if (timing.beat < 0)
            {
                throw Error($"beat {timing.beat} is negative");
            }
        }

        private void CloseSet()
        {
            if (sets is not null && timings is not null && sets.Count > 0)
            {
                sets[^1].poseTimings = timings.ToArray();
                // The back link can be set only now, when the set's calls are complete.
                foreach (var timing in sets[^1].poseTimings)
                {
                    timing.parentPoseSet = sets[^1];
                }
            }

            timings = null;
        }

        private void CloseChapter()
        {
            // Must run while sets is still assigned, since CloseSet finds its target there.
            CloseSet();
            if (chapters is not null && sets is not null && chapters.Count > 0)
            {
                chapters[^1].poseSet = sets.ToArray();
            }

            sets = null;
        }

        /// <summary>
        /// Does nothing harmful when no part is open, so the first seat or part line can call it
        /// too. A part without chapters gets an empty array.
        /// </summary>
        private void ClosePart()
        {
            CloseChapter();
            if (part is not null && chapters is not null)
            {
                part.chapterData = chapters.ToArray();
            }

            part = null;
            chapters = null;
        }

        private void CloseSeat()
        {
            ClosePart();
            seat = null;
        }

        private void Expect(List<string> words, int count)
        {
            if (words.Count != count)
            {
                throw Error($"'{words[0]}' takes {count - 1} words, not {words.Count - 1}");
            }
        }

        /// <summary>
        /// Culture-independent, with an optional sign but no spaces, separators or decimals. A
        /// number too large for int fails with the same error.
        /// </summary>
        public int Int(string word) =>
            int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw Error($"'{word}' is not a whole number");

        /// <summary>
        /// Names must match in case. Enum.TryParse also accepts numeric text such as '3', so the
        /// int test turns that away and only names get through.
        /// </summary>
        public Instruction ParseInstruction(string word) =>
            Enum.TryParse<Instruction>(word, ignoreCase: false, out var value) && !int.TryParse(word, out _)
                ? value
                : throw Error($"'{word}' is not a call");

        public MotionID ParseMotion(string word) =>
            Enum.TryParse<MotionID>(word, ignoreCase: false, out var value) && !int.TryParse(word, out _)
                ? value
                : throw Error($"'{word}' is not a dancer motion");

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write 'throw Error(...)'
        /// inside expressions and the compiler sees that the path ends.
        /// </summary>
        public AuthoredFileException Error(string reason) => new(file, lineNo, reason);
    }
}
