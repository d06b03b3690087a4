namespace Zorvex.Content;

/// <summary>The messages of the start-up screens, in en, ja, ct, cs, kr, de, fr, ptbr order.</summary>
public static class CoreMessages
{
    public static readonly MessageInstaller.MessageData[] Table =
    {
        new("COMMON_LOADING", new[]
        {
            "Loading", "読み込み中", "載入中", "加载中", "불러오는 중", "Wird geladen", "Chargement", "Carregando",
        }),
        new("COMMON_PRESS_ANY_BUTTON", new[]
        {
            "Press any button", "いずれかのボタンを押してください", "請按任意按鈕", "请按任意键", "아무 버튼이나 누르세요",
            "Beliebige Taste drücken", "Appuyez sur un bouton", "Pressione qualquer botão",
        }),
    };
}
