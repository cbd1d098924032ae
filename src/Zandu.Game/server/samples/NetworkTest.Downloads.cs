/*
 * Runs the panel's two downloads, a single test file and an update of the bundles named in a
 * remote table, and shows both on the same progress bar. StartDownloadSection wires the buttons.
 * An update goes from CheckUpdate to DownloadUpdate, whose reports reach ShowUpdate; the closing
 * report leads to ShowBundles, which puts the bundles' sprites into the images under ImgGrid.
 */
namespace KorvatFW;

// The panel's test download, and its update of bundles.
public sealed partial class NetworkTest
{
    private const string UpdateTable = "updatetest";

    public required Slider ProgressBar;
    public required Text SliderValue;
    public required Button startBtn, pauseBtn, btndownloadab;
    public required Node ImgGrid;

    private List<Image> imgList = [];
    private int imgIndex;

    private static string Url => Deployment.Current.TestDownloadUrl;

    public void ShowImage(Sprite? sprite)
    {
        // Sprites beyond the number of images are dropped.
        if (imgIndex < imgList.Count)
            imgList[imgIndex++].Sprite = sprite;
    }

    public void CallBack() => Log.Info("下载完成");

    private void StartDownloadSection()
    {
        imgList = [.. ImgGrid.All<Image>()];
        (ProgressBar.Value, SliderValue.Value) = (0, "0.0%");
        startBtn.Clicked += Download;
        pauseBtn.Clicked += PauseOrResume;
        // The list is null when the table could not be fetched or read, and then nothing is
        // downloaded.
        btndownloadab.Clicked += () => net.CheckUpdate(UpdateTable, (_, list) =>
        {
            if (list is not null)
                net.DownloadUpdate(list, report => ShowUpdate(report, list));
        });
    }

    private void Download()
    {
        // The query is cut off before the file name is taken, so "files/a.zip?v=2" gives "a.zip".
        if (DataFiles.PathOf(Path.GetFileName(Url.Split('?')[0])) is not { } path)
        {
            Log.Warning("The test download's address does not end in a usable file name.");
            return;
        }

        net.DownloadFile(Url, path, (received, total) =>
        {
            Log.Info("已接收数据: " + received);
            ShowProgress(received, total);
        });
    }

    private void PauseOrResume()
    {
        const string PauseLabel = "暂停下载", ResumeLabel = "继续下载";
        net.Pause = !net.Pause;
        pauseBtn.Node.Find<Text>("Text").Value = net.Pause ? ResumeLabel : PauseLabel;
        Log.Info(net.Pause ? PauseLabel : ResumeLabel);
        // The flag is cleared first; then the download is asked for again, with the same address
        // and path.
        if (!net.Pause)
            Download();
    }

    /// <summary>
    /// 50 of 200 bytes gives 0.25 and "25%". The text multiplies before it divides, since
    /// whole-number 50 / 200 would be 0. A total of 0 shows as full and avoids dividing by zero.
    /// </summary>
    private void ShowProgress(long received, long total) =>
        (ProgressBar.Value, SliderValue.Value) = total > 0 ? ((float)received / total, $"{received * 100 / total}%") : (1, "100%");

    private void ShowUpdate(Network.DownloadData report, List<Network.UpdateList> list)
    {
        ShowProgress(report.Downloaded, report.Total);
        // The closing report has 0 of 0 bytes and an index equal to FileCount. An empty file also
        // reports 0 of 0, so the index is tested too: file 2 of 5 only logs that it is done.
        if (report.Downloaded < report.Total)
            Log.Info($"下载中: {report.ABName}  {report.Downloaded}/{report.Total}");
        else if (report.Total > 0 || report.index < report.FileCount)
            Log.Info($"{report.ABName} 下载完毕");
        else
            ShowBundles(list);
    }

    private void ShowBundles(List<Network.UpdateList> list)
    {
        // Each showing starts again at the first image, so a second update overwrites the sprites
        // of the one before.
        imgIndex = 0;
        // OfType passes over nulls, so a bundle or sprite that comes back as null is skipped and
        // the rest still show.
        foreach (var bundle in list.Select(entry => ABManager.LoadAssetBundle(entry.abname)).OfType<AssetBundle>())
        {
            foreach (var sprite in bundle.AssetNames.Select(bundle.LoadAsset<Sprite>).OfType<Sprite>())
                ShowImage(sprite);
        }

        Log.Info("全部下载完毕");
    }
}
