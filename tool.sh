#!/usr/bin/env bash
# Builds and runs one of the developers' tools: ./tool.sh VERB [OPTION]...
source "$(dirname "$0")/scripts/common.sh"

packages=("${drawing_packages[@]}")
tool=(dotnet "$root/artifacts/bin/Wendlow.Tools/release/Wendlow.Tools.dll")
case ${1-} in
    sounds)
        packages+=(fluidsynth fluid-soundfont-gm vorbis-tools)
        ;;
    bench)
        packages+=("${window_packages[@]}")
        if [[ -z ${DISPLAY-}${WAYLAND_DISPLAY-} ]]; then
            packages+=(xvfb xauth)
            tool=(xvfb-run --auto-servernum --server-args="-screen 0 1280x800x24" "${tool[@]}")
        fi
        ;;
esac

need_packages "${packages[@]}"
build tools/Wendlow.Tools
exec "${tool[@]}" "$@"
