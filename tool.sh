#!/usr/bin/env bash
# Builds and runs one of the developers' tools: ./tool.sh VERB [OPTION]...
source "$(dirname "$0")/scripts/common.sh"

need_packages "${drawing_packages[@]}"
verb=${1-}
[[ $verb != play || " $* " != *" --window "* ]] || verb="play --window"
case $verb in
    sounds)
        need_packages fluidsynth fluid-soundfont-gm vorbis-tools
        ;;
    bench | "play --window")
        # These host the game itself, so they are compiled as the published game is.
        need_packages "${window_packages[@]}" xdotool
        "$root/publish.sh"
        publish tools/Wendlow.Tools artifacts/bench
        export WENDLOW_PROGRAM=$root/dist/Wendlow
        [[ -z ${DISPLAY-} ]] || exec "$root/artifacts/bench/Wendlow.Tools" "$@"
        need_packages xvfb xauth
        exec xvfb-run --auto-servernum --server-args="-screen 0 1280x800x24" "$root/artifacts/bench/Wendlow.Tools" "$@"
        ;;
esac

build tools/Wendlow.Tools
exec dotnet "$root/artifacts/bin/Wendlow.Tools/release/Wendlow.Tools.dll" "$@"
