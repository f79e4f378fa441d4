using Wendlow.Tools.Sounds;

return args switch
{
    ["sounds"] => SoundMaker.Run(ResourceFolder.Locate()),
    _ => 2,
};
