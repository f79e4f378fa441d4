return args switch
{
    _ => 2,
};
