namespace brimorakit;

/// <summary>A signed query: the query text ending in "&amp;verify=" and the signature, and the value of the "sb" header.</summary>
public class ParamMakerRet
{
    public string urlParam = "";
    public string sb = "";
}
