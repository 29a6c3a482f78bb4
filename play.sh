#!/usr/bin/env bash
# Installs what is missing, builds if needed and starts the game. Arguments go to the game, e.g. --data-dir DIR.
set -euo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

need_packages "${text_packages[@]}" "${window_packages[@]}"
publish_if_stale src/Velmora.Desktop artifacts/game
run_from_caller_dir artifacts/game/VelmoraHaze.dll "$@"
