#!/usr/bin/env bash
# Leaves the game at dist/Wendlow, with all that it needs of .NET and with dist/resources beside it.
source "$(dirname "$0")/scripts/common.sh"

publish src/Wendlow.Desktop dist
cp -R "$root/resources" "$root/dist/resources"
say "Published $root/dist/Wendlow"
