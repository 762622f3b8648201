using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The states of a duplicate-box panel, shared by the fish and the trash box.</summary>
internal static class DuplicateBoxView
{
    public static void Open(GameObject? panel, GameObject? openBtn, GameObject? okBtn, GameObject? newObj)
    {
        panel?.SetActive(true);
        Ok(openBtn, okBtn, newObj);
    }

    public static void Close(GameObject? panel, GameObject? openBtn, GameObject? okBtn)
    {
        panel?.SetActive(false);
        openBtn?.SetActive(false);
        okBtn?.SetActive(false);
    }

    /// <summary>Back to the open button, ready for the next box.</summary>
    public static void Ok(GameObject? openBtn, GameObject? okBtn, GameObject? newObj)
    {
        openBtn?.SetActive(true);
        okBtn?.SetActive(false);
        newObj?.SetActive(false);
    }
}
