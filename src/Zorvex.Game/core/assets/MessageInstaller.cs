namespace Zorvex;

/// <summary>
/// Turns the authored message table into a key-to-text dictionary for the configured text language.
/// A duplicate key stops the table at that entry, with an error.
/// </summary>
public sealed class MessageInstaller : IInstaller
{
    public required MessageData[] messages;

    public void InstallBindings(Container container)
    {
        var dictionary = new MessageDictionary(messages);
        dictionary.Rebuild();
        container.Bind(dictionary);
    }

    /// <summary>One key's texts, indexed by <see cref="Config.Language"/>: en, ja, ct, cs, kr, de, fr, ptbr.</summary>
    public sealed record MessageData(string key, string[] messages);

    public sealed class MessageDictionary
    {
        public const string EmptyString = "";

        private readonly Dictionary<string, string> kvs = new(StringComparer.Ordinal);
        private readonly MessageData[] messages;

        public MessageDictionary(MessageData[] messages)
        {
            this.messages = messages;
        }

        /// <summary>The text, or "" when the key is absent.</summary>
        public string Message(string key) => kvs.GetValueOrDefault(key, EmptyString);

        public void Add(string key, string text) => kvs.Add(key, text);

        /// <summary>
        /// Refills the dictionary in the configured text language; the options call it after a change.
        /// </summary>
        public void Rebuild()
        {
            kvs.Clear();
            var language = (int)(Config.Data?.languageConfig.text ?? Config.Language.en);
            foreach (var entry in messages)
            {
                if (string.IsNullOrEmpty(entry.key))
                {
                    continue;
                }

                if (kvs.ContainsKey(entry.key))
                {
                    Log.Error($"message table: key {entry.key} appears twice; the table ends there");
                    return;
                }

                kvs.Add(entry.key, language < entry.messages.Length ? entry.messages[language] : Missing(entry.key));
            }
        }

        private static string Missing(string key)
        {
            Log.Once(LogLevel.Error, "message-language:" + key, $"message {key} has no text in the chosen language");
            return EmptyString;
        }
    }
}
