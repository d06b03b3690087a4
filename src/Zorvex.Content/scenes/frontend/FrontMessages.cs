/*
 * Holds one static table of interface wording and no behaviour: each entry pairs a message key
 * with eight strings, one per language. Code that builds the screens names only the key, as the
 * credits overlay in OptionDialogs does with COMMON_PRESS_ANY_BUTTON for its hint, so wording can
 * change here without touching layout. A key is therefore a contract: renaming one means renaming
 * it wherever it is used. The Japanese, Chinese and Korean strings need glyphs that the built-in
 * Latin font lacks, which FrontFonts supplies through its chain of fallback fonts.
 */
namespace Zorvex.Content;

/// <summary>The front end's texts, in en, ja, ct, cs, kr, de, fr, ptbr order.</summary>
public static class FrontMessages
{
    /// <summary>
    /// A string's position alone says which language it belongs to, so every entry needs exactly
    /// eight, even where two are equal. In MENU_STORY, index 0 is "Story", 5 is "Geschichte" and 7
    /// is "História", while 2 and 3 both hold "故事" for ct and cs; dropping one would move German to
    /// index 4, where Korean belongs. In HEALTH_BODY, long texts are split with a plus sign and
    /// still count as one element; a comma there would make nine and shift every later language. A
    /// new language needs a string at the same index in all entries.
    /// </summary>
    public static readonly MessageInstaller.MessageData[] Table =
    {
        new("HEALTH_TITLE", new[]
        {
            "Before the show", "放送の前に", "節目開始前", "节目开始前", "방송 전에", "Vor der Show",
            "Avant l'émission", "Antes do show",
        }),
        new("HEALTH_BODY", new[]
        {
            "Clear a space around you and take breaks often. Stop at once if you feel dizzy, sick or "
            + "short of breath. Children should play with a grown-up nearby.",
            "周りに十分な空間をあけ、こまめに休憩してください。めまい・吐き気・息切れを感じたら、"
            + "すぐにプレイをやめてください。お子さまは大人のそばで遊んでください。",
            "請在周圍留出足夠空間並經常休息。若感到頭暈、噁心或呼吸困難，請立即停止遊玩。兒童應在大人陪同下遊玩。",
            "请在周围留出足够空间并经常休息。如感到头晕、恶心或呼吸困难，请立即停止游戏。儿童应在成人陪同下游戏。",
            "주위에 충분한 공간을 확보하고 자주 쉬세요. 어지럽거나 속이 메스껍거나 숨이 차면 즉시 멈추세요. "
            + "어린이는 어른 곁에서 플레이하세요.",
            "Schaffe Platz um dich herum und mache oft Pausen. Hör sofort auf, wenn dir schwindlig oder übel "
            + "wird oder du außer Atem bist. Kinder spielen nur mit einem Erwachsenen in der Nähe.",
            "Dégagez l'espace autour de vous et faites souvent des pauses. Arrêtez aussitôt en cas de vertige, "
            + "de nausée ou d'essoufflement. Les enfants jouent avec un adulte à proximité.",
            "Libere o espaço ao seu redor e faça pausas frequentes. Pare imediatamente se sentir tontura, "
            + "enjoo ou falta de ar. Crianças devem jogar com um adulto por perto.",
        }),
        new("TITLE_TAGLINE", new[]
        {
            "Live from the outer colonies", "外縁コロニーから生放送", "來自外緣殖民地的現場直播",
            "来自外缘殖民地的现场直播", "외곽 식민지에서 생방송", "Live aus den äußeren Kolonien",
            "En direct des colonies lointaines", "Ao vivo das colônias distantes",
        }),
        new("MENU_STORY", new[]
        {
            "Story", "ストーリー", "故事", "故事", "스토리", "Geschichte", "Histoire", "História",
        }),
        new("MENU_COLLECTION", new[]
        {
            "Cast collection", "なかま図鑑", "角色圖鑑", "角色图鉴", "캐릭터 도감", "Besetzung", "Galerie",
            "Elenco",
        }),
        new("MENU_COSTUME", new[]
        {
            "Wardrobe", "衣装部屋", "服裝間", "服装间", "의상실", "Garderobe", "Garde-robe", "Camarim",
        }),
        new("MENU_OPTIONS", new[]
        {
            "Options", "オプション", "選項", "选项", "옵션", "Optionen", "Options", "Opções",
        }),
        new("MENU_HINT", new[]
        {
            "Click a button, or use the arrows and Enter", "ボタンをクリック、または矢印キーとEnterで選択",
            "點擊按鈕，或使用方向鍵與 Enter", "点击按钮，或使用方向键与 Enter", "버튼을 클릭하거나 화살표와 Enter를 사용하세요",
            "Klicke auf eine Taste oder nutze Pfeile und Enter", "Cliquez sur un bouton, ou flèches et Entrée",
            "Clique em um botão ou use as setas e Enter",
        }),
        new("MENU_TUTORIAL", new[]
        {
            "Tutorial", "チュートリアル", "教學", "教程", "튜토리얼", "Tutorial", "Didacticiel", "Tutorial",
        }),
        new("MENU_EPISODE_1", new[]
        {
            "Episode 1", "第1話", "第1集", "第1集", "에피소드 1", "Folge 1", "Épisode 1", "Episódio 1",
        }),
        new("MENU_EPISODE_2", new[]
        {
            "Episode 2", "第2話", "第2集", "第2集", "에피소드 2", "Folge 2", "Épisode 2", "Episódio 2",
        }),
        new("MENU_EPISODE_3", new[]
        {
            "Episode 3", "第3話", "第3集", "第3集", "에피소드 3", "Folge 3", "Épisode 3", "Episódio 3",
        }),
        new("MENU_EPISODE_4", new[]
        {
            "Episode 4", "第4話", "第4集", "第4集", "에피소드 4", "Folge 4", "Épisode 4", "Episódio 4",
        }),
        new("MENU_BACK", new[]
        {
            "Back", "戻る", "返回", "返回", "뒤로", "Zurück", "Retour", "Voltar",
        }),
        new("COMMON_PRESS_ANY_BUTTON", new[]
        {
            "Press any button", "いずれかのボタンを押してください", "請按任意按鈕", "请按任意键", "아무 버튼이나 누르세요",
            "Beliebige Taste drücken", "Appuyez sur un bouton", "Pressione qualquer botão",
        }),
    };
}
